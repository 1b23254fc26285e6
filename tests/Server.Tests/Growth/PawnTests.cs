/*
 * Checks buying pawns and changing their class by sending requests as a player, then reading the
 * replies, the item counts and the stored unit. The tests start from a swordsman given to the
 * player and mix requests that must be refused with ones that must pass, so a refusal that still
 * charged something would upset the totals asserted later. In the first two tests local helpers
 * fill in the unit's id and leave only the varying part of a request at the call.
 */
namespace Quenmoor.Server.Tests.Growth;

public sealed class PawnTests : GrowthTest
{
    private const string Recruit = "app/porn/powerup";
    private const string ChangeClass = "app/porn/evo";
    private const string ChangeClassInTutorial = "app/porn/tutorial_evo";
    private const int Writ = ItemData.PornPowerupItemId;
    private const int SwordBook = 24;

    // The sword tree: a root, its two children, and a child of each.
    private const int Root = 101;
    private const int Fencer = 111;
    private const int Knight = 112;
    private const int Blademaster = 121;
    private const int Guard = 123;
    private const int OfAnotherTree = 211;

    /// <summary>
    /// Books charged for the two rises, from the row of the form's highest rarity. Rarities count
    /// from 1, hence the minus one. Element 0 pays for root to child, element 1 for child to
    /// grandchild.
    /// </summary>
    private static int[] BookCosts =>
        MasterData.Default.Get<GrowthRules>().Rarities[Master.Forms[Swordsman].rareMax - 1].ClassChange;

    [Fact]
    public void PawnsCostTheirRanksRowAndStopAtItsMaximum()
    {
        var unit = Give(Master.Create(Swordsman, pawnRank: 3, pawnCount: 7));
        // The eighth pawn costs 12 and the ninth 16, so a troop of 7 reaches 9 for 28. Three pawns
        // at that price, or two for 27, must be refused.
        const int LastTwo = 12 + 16;

        foreach (var (count, items) in ((int, int)[])[(0, 0), (-1, 0), (3, LastTwo), (2, LastTwo - 1)])
            Refused(Recruit, Adding(count, items));
        var reply = Player.Call<PornPowerup.ResponseData>(Recruit, Adding(2, LastTwo));

        Assert.Equal((2, Stock - LastTwo, 9), (reply.level_up_cnt, reply.updateItems.Single().Num, Unit(unit).pornNum));

        PornPowerup.RequestData Adding(int count, int items) =>
            new()
            {
                unit_id = unit,
                level_up_cnt = count,
                use_item_num = items,
            };
    }

    [Fact]
    public void AFullTroopRisesToAChildClassForBooksAndGoesBackUpItsOwnPathForNothing()
    {
        var unit = Give(Master.Create(Swordsman, pawnCount: 3));
        RefusedAll(Fencer);
        Fill(4);
        // With 4 pawns the troop is full, so these fail for their target: the class it already
        // has, a grandchild that skips a step, another tree, and no class.
        RefusedAll(Root, Blademaster, OfAnotherTree, 0);
        Assert.Equal((Fencer, 4), Change(Fencer));

        Fill(6);
        // Filled to 6 first, so that only the target is wrong: the present class, its sibling, and
        // the sibling's child.
        RefusedAll(Fencer, Knight, Guard);
        Assert.Equal((Blademaster, 6), Change(Blademaster));

        RefusedAll(Knight);
        Assert.Equal((Fencer, 6), Change(Fencer));
        // Fencer keeps the 6 pawns, but Root holds only 4, so this step back drops two.
        Assert.Equal((Root, 4), Change(Root));
        Assert.Equal(Stock - BookCosts.Sum(), Count(SwordBook));

        // The troop is full for Root again, which leaves the one missing book as the reason to
        // refuse.
        SetCount(SwordBook, BookCosts[0] - 1);
        RefusedAll(Knight);

        void Fill(int count) => Player.Arrange(call => call.Barracks().Get(unit).pornNum = count);

        PornEvo.RequestData To(int route) => new() { unit_id = unit, evo_route_id = route };

        void RefusedAll(params int[] routes) => Array.ForEach(routes, route => Refused(ChangeClass, To(route)));

        (int, int) Change(int route)
        {
            var reply = Player.Call<PornEvo.ResponseData>(ChangeClass, To(route));
            return (reply.evo_porn_id, reply.porn_num);
        }
    }

    [Fact]
    public void TheTutorialsChangeBooksTwoPawnsOnceAndIgnoresTheOutcomeThatTheDeviceClaims()
    {
        var unit = Give(Master.Create(Swordsman));
        var request = new TutorialPornEvo.RequestData
        {
            unit_id = unit,
            evo_route_id = Knight,
            evo_porn_id = Guard,
            porn_num = 9,
            updateItems = [new(SwordBook, 999)],
        };
        Player.Arrange(call => call.Player.Profile.InTutorial = false);
        Refused(ChangeClassInTutorial, request);

        Player.Arrange(call => call.Player.Profile.InTutorial = true);
        Player.Call(ChangeClassInTutorial, request);
        // The first call takes the troop from 2 pawns to 4 and changes its class. The repeat must
        // give the same answer, with two writs and one rise's books spent in total.
        var repeated = Player.Call<TutorialPornEvo.ResponseData>(ChangeClassInTutorial, request);

        Assert.Equal((Knight, 4), (repeated.evo_porn_id, repeated.porn_num));
        Assert.Equal((Stock - 2, Stock - BookCosts[0]), (Count(Writ), Count(SwordBook)));
        Assert.Equal(13, Player.Call<TutorialDatas>("app/tutorial/data").Step);
    }
}
