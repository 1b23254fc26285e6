/*
 * Places a unit in a three-level class tree and tracks which class the player has chosen there.
 * Setup must run first: it loads the root, works out the unit's position (PornRouteData) and a
 * starting choice (PornRouteNowSelectData), then binds the slots and draws them. A tap on a slot
 * goes through Choose, which replaces the choice, redraws the tree and then calls the outside
 * handler. That handler can read the result from GetSelectPornData, GetSelectPornEvoRouteId and
 * IsClassDown. Rank-3 indexes count slots, not children, so GetThirdSkipIndex converts between the
 * two.
 */
using static Quenmoor.Client.Growth.PornClass;
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>A unit's pawn class tree: where the unit stands in it, and the class chosen to change to.</summary>
public sealed class PornClassRouteController : Component
{
    [Wired]
    public PornClassRouteOne[] FirstPornClassRoute = [];

    [Wired]
    public PornClassRouteOne[] SecondPornClassRoute = [];

    [Wired]
    public PornClassRouteOne[] ThirdPornClassRoute = [];

    private Action? TapHandler;
    /// <summary>
    /// Where the unit stands. Only SetupPornRoute changes it, while taps change just
    /// PornRouteNowSelectData.
    /// </summary>
    private PornRouteStruct PornRouteData = PornRouteStruct.Root;
    private PornRouteStruct PornRouteNowSelectData = PornRouteStruct.Root;
    private PornEvoRoute? root;

    /// <summary>
    /// The order matters: IsClassDown compares levels by value, and None lies below First.
    /// </summary>
    public enum Index
    {
        None = -1,
        First,
        Second,
        Third,
        MAX,
    }

    /// <summary>
    /// Looked up afresh on each read. It needs root, so it throws before Setup.
    /// </summary>
    private PornEvoRoute[] Seconds => ChildrenOf(root!);

    /// <summary>The rank-3 classes under the chosen rank-2 class.</summary>
    private PornEvoRoute[] Thirds => ChildrenOf(Seconds[PornRouteNowSelectData.SecondIndex]);

    /// <summary>
    /// Null while no level is chosen, which also covers the time before Setup. The rank-3 case
    /// takes the skip off the slot index: with an only child under parent 1, slot 1 minus skip 1
    /// gives child 0.
    /// </summary>
    private PornEvoRoute? Chosen =>
        PornRouteNowSelectData.SelectIndex switch
        {
            Index.First => root,
            Index.Second => Seconds[PornRouteNowSelectData.SecondIndex],
            Index.Third => Thirds[PornRouteNowSelectData.ThirdIndex - GetThirdSkipIndex()],
            _ => null,
        };

    /// <summary>
    /// The route comes first because the view and the animation both read it. Calling this again
    /// for another unit replaces the slots' handlers and does not add to them.
    /// </summary>
    public void Setup(UnitData unitData)
    {
        SetupPornRoute(unitData);
        Bind(FirstPornClassRoute, Index.First, OnTapFirst);
        Bind(SecondPornClassRoute, Index.Second, OnTapSecond);
        Bind(ThirdPornClassRoute, Index.Third, OnTapThird);
        SetupPornView();
        SetupAnimation();
    }

    public void SetTapDelegate(Action action) => TapHandler = action;

    public PornData? GetSelectPornData() => ClassOf(Chosen);

    public int GetSelectPornEvoRouteId() => Chosen?.id ?? 0;

    /// <summary>
    /// True when the chosen level is below the unit's own, as when a rank-3 unit chooses rank 2.
    /// None is -1, so it is also true while nothing is chosen.
    /// </summary>
    public bool IsClassDown() => PornRouteNowSelectData.SelectIndex < PornRouteData.IsNowIndex();

    /// <summary>The first rank-3 slot in use: an only child is level with its parent, and a lower parent's two start one down.</summary>
    public int GetThirdSkipIndex() =>
        (Thirds.Length, PornRouteNowSelectData.SecondIndex) switch
        {
            (1, var parent) => parent,
            (2, > 0) => 1,
            _ => 0,
        };

    /// <summary>
    /// Sends the current triggers again when the tree is turned back on. Before Setup there is no
    /// root, and nothing is sent.
    /// </summary>
    protected override void OnEnabled()
    {
        if (root is not null)
            SetupAnimation();
    }

    private static PornEvoRoute[] ChildrenOf(PornEvoRoute node) =>
        [.. (node.NextRouteIdArray ?? []).Select(UnitManager.Instance.GetPornEvoRouteData)];

    private static PornData? ClassOf(PornEvoRoute? node) => node is null ? null : UnitManager.Instance.GetPornData(node.pornId);

    private static void Bind(PornClassRouteOne[] slots, Index level, Action<PornClassRouteOne> onTap)
    {
        foreach (var slot in slots)
        {
            slot.RouteIndex = level;
            slot.SetTapDelegate(onTap);
        }
    }

    /// <summary>
    /// A slot without a node is hidden. A node that is not known keeps its slot visible, but with
    /// null data and route id 0.
    /// </summary>
    private static void Disp(PornClassRouteOne slot, PornEvoRoute? node, bool isKnown = true)
    {
        slot.Owner.SetActive(node is not null);
        slot.SetPornData(isKnown ? ClassOf(node) : null);
        slot.SetPornEvoRouteId(isKnown ? node?.id ?? 0 : 0);
    }

    private void SetupPornRoute(UnitData unit)
    {
        root = UnitManager.Instance.GetPornEvoRouteData(unit.pornEvoRouteId);
        // Finds the rank-2 branch that holds the unit, whether its class is the branch itself or
        // one of its children. At the root there is no match and the result is -1.
        var second = Array.FindIndex(Seconds, node => IsCurrent(node) || ChildrenOf(node).Any(IsCurrent));
        bool[] routed = [.. Seconds.Select(node => unit.choicePornEvoRouteIdArray?.Contains(node.id) == true)];
        // A provisional choice, needed because Thirds and GetThirdSkipIndex read SecondIndex from
        // it. Math.Max turns the -1 of a root unit into 0, since Seconds[-1] would throw.
        PornRouteNowSelectData = new(Math.Max(second, 0), -1, Index.None, routed);
        var third = Array.FindIndex(Thirds, IsCurrent);
        // Stores the child as a slot. If the unit has the only child of branch 1, third is 0 and
        // the skip 1, so ThirdIndex is 1; without a match it stays -1.
        PornRouteData = new(second, third < 0 ? -1 : third + GetThirdSkipIndex(), Index.None, routed);
        // The starting choice is one level above the unit: a root unit gets the first rank-2
        // class, a rank-2 unit the first child of its own branch. A rank-3 unit has nowhere higher
        // to go, so its choice starts at None.
        PornRouteNowSelectData = PornRouteData.IsNowIndex() switch
        {
            Index.First => PornRouteNowSelectData with { SelectIndex = Index.Second },
            Index.Second => PornRouteNowSelectData with { SelectIndex = Index.Third, ThirdIndex = GetThirdSkipIndex() },
            _ => PornRouteData,
        };

        bool IsCurrent(PornEvoRoute node) => node.pornId == unit.pornId;
    }

    private void SetupPornView()
    {
        var (parent, skip) = (PornRouteNowSelectData.SecondIndex, GetThirdSkipIndex());
        Disp(FirstPornClassRoute[0], root);
        foreach (var (index, slot) in SecondPornClassRoute.Index())
            Disp(slot, Seconds.ElementAtOrDefault(index));
        foreach (var (index, slot) in ThirdPornClassRoute.Index())
        {
            // With a skip of 1, slot 0 asks for element -1, which ElementAtOrDefault answers with
            // null, so the slot is hidden. The classes are shown as known only under the unit's
            // own branch or one flagged in RoutedFlg.
            Disp(
                slot,
                Thirds.ElementAtOrDefault(index - skip),
                parent == PornRouteData.SecondIndex || PornRouteData.RoutedFlg[parent]
            );
            slot.SetBeforePos(parent);
        }
    }

    private void SetupAnimation()
    {
        var (now, choice) = (PornRouteData.IsNowIndex(), PornRouteNowSelectData);
        // The root slot shows now while the unit stands there; otherwise the unit has passed it,
        // and only the choice decides between the two selected triggers.
        FirstPornClassRoute[0]
            .SetAnimation(
                now == Index.First ? TriggerList.now
                : choice.SelectIndex == Index.First ? TriggerList.selected_select
                : TriggerList.selected
            );
        foreach (var (index, slot) in SecondPornClassRoute.Index())
            slot.SetAnimation(
                SecondState(
                    now,
                    choice.SelectIndex == Index.Second && index == choice.SecondIndex,
                    index == PornRouteData.SecondIndex
                )
            );
        foreach (var (index, slot) in ThirdPornClassRoute.Index())
            slot.SetAnimation(
                ThirdState(
                    now,
                    choice.SelectIndex == Index.Third && index == choice.ThirdIndex,
                    index == PornRouteData.ThirdIndex
                )
            );
    }

    /// <summary>
    /// The arms run from top to bottom, so being chosen wins over being the unit's own. A rank-2
    /// unit that chooses its own slot therefore gets selected_select, not now.
    /// </summary>
    private static TriggerList SecondState(Index now, bool isChosen, bool isOwn) =>
        (now, isChosen, isOwn) switch
        {
            (Index.First, true, _) => TriggerList.select,
            (Index.First, _, _) => TriggerList.ok_select,
            (_, true, _) => TriggerList.selected_select,
            (Index.Second, _, true) => TriggerList.now,
            (Index.Third, _, true) => TriggerList.selected,
            _ => TriggerList.blank,
        };

    /// <summary>
    /// Only a rank-2 unit gets ok_select on the slots not chosen; for a root unit they are blank.
    /// </summary>
    private static TriggerList ThirdState(Index now, bool isChosen, bool isOwn) =>
        (now, isChosen, isOwn) switch
        {
            (_, true, _) => TriggerList.select,
            (Index.Second, _, _) => TriggerList.ok_select,
            (Index.Third, _, true) => TriggerList.now,
            _ => TriggerList.blank,
        };

    private void OnTapFirst(PornClassRouteOne slot)
    {
        // A unit at the root already has this class, so the tap is ignored and the handler is not
        // called.
        if (PornRouteData.IsNowIndex() != Index.First)
            Choose(PornRouteNowSelectData with { SelectIndex = Index.First });
    }

    /// <summary>
    /// ThirdIndex keeps its old value here, which does no harm because it is read only while
    /// SelectIndex is Third.
    /// </summary>
    private void OnTapSecond(PornClassRouteOne slot) =>
        Choose(
            PornRouteNowSelectData with
            {
                SelectIndex = Index.Second,
                SecondIndex = Array.IndexOf(SecondPornClassRoute, slot),
            }
        );

    private void OnTapThird(PornClassRouteOne slot) =>
        Choose(PornRouteNowSelectData with { SelectIndex = Index.Third, ThirdIndex = Array.IndexOf(ThirdPornClassRoute, slot) });

    /// <summary>
    /// The handler comes last, so that it reads the new choice and not the one before.
    /// </summary>
    private void Choose(PornRouteStruct choice)
    {
        PornRouteNowSelectData = choice;
        SetupPornView();
        SetupAnimation();
        TapHandler?.Invoke();
    }

    /// <summary>A path from the root, by slot (-1 for none), with the level chosen and the rank-2 classes that the unit has left before.</summary>
    public readonly record struct PornRouteStruct(int SecondIndex, int ThirdIndex, Index SelectIndex, bool[] RoutedFlg)
    {
        public static PornRouteStruct Root => new(-1, -1, Index.None, []);

        /// <summary>
        /// Reads the depth from the deepest index that is filled: (1, 2) is Third, (1, -1) is
        /// Second and (-1, -1) is First.
        /// </summary>
        public Index IsNowIndex() =>
            ThirdIndex != -1 ? Index.Third
            : SecondIndex != -1 ? Index.Second
            : Index.First;
    }
}
