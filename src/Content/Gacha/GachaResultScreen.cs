/*
 * Builds the scene that shows the outcome of a roll and registers it with the content set. Build
 * creates the result engine first, and the helpers then fill it in as they lay out the scene: Slot
 * adds to its lists, and the out arguments store buttons and labels in its fields. The engine and
 * its controllers therefore have to exist before any node is built. Retry adds a hidden layer with
 * its own two buttons and a confirmation window for each.
 */
namespace Quenmoor.Content.Gacha;

/// <summary>A roll's prizes in two rows, and the tutorial's choice to roll again.</summary>
public sealed class GachaResultScreen : IContentModule
{
    private const int Slots = 10;
    /// <summary>
    /// Five slots of 176 make a row 880 wide and two rows stand 352 high, which fits the prize
    /// panel of 960 by 408.
    /// </summary>
    private const float SlotPitch = 176;

    public void Build(ContentSet content)
    {
        // The three helpers are made here because the retry layer and the detail windows below are
        // built around these very instances.
        var result = new GachaResultEngine
        {
            GachaRetryController = new(),
            UnitInfoScript = new(),
            ItemInfoScript = new(),
        };
        content.Screen(
            SceneNames.gacha_result_scene,
            ScreenCanvas()
                .With(result)
                .Add(
                    Backdrop("Gacha/stars"),
                    Motes("motes", Palette.Gold, Screen.Width, Screen.Height),
                    Panel("prizes", 960, 408).Top(HeaderHeight + 36).Titled("招集の結果").Add(Shelf(result).At(0, -16)),
                    PrimaryButton("OK", 280, 72).Named("enter_btn").OnPress(result.OnEnter).Bottom(28).As(out result.EnterButton),
                    Header("ガチャ結果"),
                    Retry(result).Hidden(),
                    DetailWindows.Unit(result.UnitInfoScript),
                    DetailWindows.Item(result.ItemInfoScript),
                    DetailWindows.Viewer()
                )
        );
    }

    // Only a roll's own slots stand, centred, so that a single draw is not lost among nine empty frames.
    private static SceneObject Shelf(GachaResultEngine result) =>
        Node("shelf", Slots / 2 * SlotPitch, 2 * SlotPitch)
            .With(new ColumnLayout { Alignment = Alignment.Center })
            .Add(Times(2, row => ShelfRow(result, row)));

    /// <summary>
    /// Slots are numbered on from row to row: column 2 of row 1 is 1 * 10 / 2 + 2 = 7.
    /// </summary>
    private static SceneObject ShelfRow(GachaResultEngine result, int row) =>
        Node($"row{row}", Slots / 2 * SlotPitch, SlotPitch)
            .With(new RowLayout { Alignment = Alignment.Center }, new SizeFitter { FitHeight = true })
            .Add(Times(Slots / 2, column => Slot(result, row * Slots / 2 + column)));

    /// <summary>
    /// Each slot carries both a unit cell and an item cell in the same place, since a prize may be
    /// either. The last argument of SlidingIn grows with the slot, from 0.3 for slot 0 to 0.75 for
    /// slot 9, so the prizes do not all move alike.
    /// </summary>
    private static SceneObject Slot(GachaResultEngine result, int slot)
    {
        var unitCell = ListCells.UnitCell(ListUnitScrollEngine.ListTypes.GachaResult, out var unit, Click.Open);
        var item = new GachaResultListItem();
        // Units, Items and Slots each gain one entry per call, so the same index means the same
        // slot in all three. Keep the three additions together.
        result.Units.Add(unit);
        result.Items.Add(item);
        var itemCell = Cell("item", ListCells.Width, ListCells.Width)
            .With(item)
            .Add(Picture(out item.Icon, 96, 96), NewMark().TopRight(4, 4).As(out item.NewIcon))
            .Pressable(Click.Open)
            .OnPress(item.TapReaction);
        // Rising from below, a prize's NEW mark, which stands above its card, stays clear of the frame over it.
        var node = Node($"slot{slot}", SlotPitch, SlotPitch)
            .Add(
                Node("frame")
                    .Scaled(1.36f)
                    .Add(EmptySlot(100), Node("prize").Add(unitCell, itemCell).SlidingIn(0, -16, 0.3f + slot * 0.05f))
            );
        result.Slots.Add(node);
        return node;
    }

    /// <summary>
    /// The layer starts hidden, and its buttons use the same bottom margin of 28 as the OK button.
    /// Presses go to the retry controller, not to the result engine: each button has a window with
    /// a yes and a no, and each of those four answers has its own handler.
    /// </summary>
    private static SceneObject Retry(GachaResultEngine result)
    {
        var retry = result.GachaRetryController;
        // The controller's two actions lead back to the engine, which is how a confirmed choice
        // reaches the result itself.
        retry.ActionFix.Wire(result.RetryFix);
        retry.ActionRetry.Wire(result.Retry);
        return Layer("retry")
            .With(retry)
            .Add(
                Row(
                        "buttons",
                        32,
                        Button("引き直す", 280, 72).Named("retry_btn").Sounding(Click.Open).OnPress(retry.OnRetry),
                        PrimaryButton("この結果にする", 280, 72).Named("keep_btn").Sounding(Click.Open).OnPress(retry.OnOk)
                    )
                    .Bottom(28)
                    .SlidingIn(0, -32),
                Window("keep_win", 640, 360, out retry.RetryOkCheckWindow)
                    .Titled("確認")
                    .Add(
                        Well("units", 520, 72).Top(72).Add(Message(out retry.UnitListText, 488, 64)),
                        Message("このユニットを仲間にしますか？\n決めたあとは引き直せません。", 560, 80).Top(160),
                        Answers(retry.OnOkCancel, retry.OnOkFix)
                    ),
                Window("retry_win", 640, 360, out retry.RetryCheckWindow)
                    .Titled("確認")
                    .Add(
                        Message("いまの結果を取り消して、\nもう一度ガチャをまわしますか？", 560, 160).Top(72),
                        Answers(retry.OnRetryCancel, retry.OnRetryFix)
                    )
            );
    }

    /// <summary>
    /// Refusal comes first in the arguments. Both are plain actions, so swapping them would still
    /// compile.
    /// </summary>
    private static SceneObject Answers(Action no, Action yes) =>
        ButtonRow(CancelButton("いいえ").OnPress(no), PrimaryButton("はい").OnPress(yes));
}
