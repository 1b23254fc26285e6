namespace Quenmoor.Content.Party;

/// <summary>The paged line-up of a deck, and the party block of the pre-battle windows.</summary>
public static class PartyViews
{
    private const int DeckSlots = 5;
    private const float ArrowRoom = 48;
    private const float DotsRoom = 24;
    private const float BadgeHeight = 44;
    private const float FigureHeight = 152;
    private const float SlideSeconds = 0.4f;
    private const float SlideDistance = 160;

    /// <summary>A panel with the line-up, the deck's number and power, the edit button and the leader skills.</summary>
    /// <param name="block">The block's component, of whichever subclass the window wants.</param>
    /// <param name="supporter">Whether there is a place for a supporter and its skill.</param>
    /// <param name="width">900 or more.</param>
    /// <param name="height">The figures grow with it; 300 or more.</param>
    public static SceneObject Preparation<T>(out T block, bool supporter = true, float width = 1104, float height = 340)
        where T : PreparationUnits, new()
    {
        const float SkillHeight = 66;
        block = new T();
        var inner = width - 32;
        var skillWidth = supporter ? (inner - 8) / 2 : inner;
        List<SceneObject> skills =
        [
            SkillCard(SkillKind.Leader, out block.playerSkill.name, out block.playerSkill.description, skillWidth, SkillHeight),
        ];
        if (supporter)
        {
            block.friendSkill = new();
            skills.Add(
                SkillCard(
                    SkillKind.Supporter,
                    out block.friendSkill.name,
                    out block.friendSkill.description,
                    skillWidth,
                    SkillHeight
                )
            );
            block.friendSkill.name.Text = MiscText.None;
        }
        return Panel("party", width, height)
            .With(block)
            .Add(
                LineUp(out block.PartyObjController, inner, height - SkillHeight - 68, supporter).Top(50),
                Row(
                        "totals",
                        12,
                        DeckPlate(out block.deckNumberText),
                        StatRow(Symbol.Power, "総戦力", out block.totalPowerText, 240),
                        SpeedRow(out block.totalSpeedIcon, 160)
                    )
                    .TopLeft(20, 14),
                SmallButton("パーティ編成", 176)
                    .Named("edit_btn")
                    .OnPress(block.PartyObjController.OnOpenEditScene)
                    .TopRight(16, 12),
                Row("skills", 8, skills).Bottom(14)
            )
            .Set<PreparationUnits>(own => own.totalPowerText.Material = Ink.Yellow);
    }

    /// <summary>The deck's figures on their pedestals, between paging arrows and above the page dots.</summary>
    /// <param name="view">The line-up's component.</param>
    /// <param name="width">Includes the arrows.</param>
    /// <param name="height">Includes the badges and dots; the figures take the rest.</param>
    /// <param name="supporter">Whether room is kept for a supporter.</param>
    /// <param name="onSlot">What a tap on a slot does; without it, the unit strikes a pose.</param>
    /// <param name="arrowsLow">Puts the arrows beside the badges, where a crowded line-up's shields do not reach.</param>
    public static SceneObject LineUp(
        out PartyObjController view,
        float width,
        float height,
        bool supporter = false,
        Action<int>? onSlot = null,
        bool arrowsLow = false
    )
    {
        var party = view = new PartyObjController();
        var pitch = (width - 2 * ArrowRoom) / (supporter ? DeckSlots + 1 : DeckSlots);
        var members = Times(
            DeckSlots + 1,
            slot => Member(party, slot, new Vector2(pitch, height - DotsRoom), onSlot).Left(slot * pitch)
        );
        var page = Node("page", width - 2 * ArrowRoom, height - DotsRoom).Add(members).Top();
        var arrowsY = arrowsLow ? DotsRoom - height / 2 + (BadgeHeight - 8) / 2 : 16;
        return Node("party_view", width, height)
            .With(party)
            .Add(
                page,
                ArrowButton(Symbol.ArrowLeft).Named("prev_btn").OnPress(party.OnClick_Prev).Left(-4, arrowsY),
                ArrowButton(Symbol.ArrowRight).Named("next_btn").OnPress(party.OnClick_Next).Right(-4, arrowsY),
                Home.Carousels.PageDots(out party.toggleGroup, 160).Bottom(2)
            )
            .Animate(Paging(party, page), unscaled: true)
            .As(out party.Animator);
    }

    public static SceneObject DeckPlate(out Label number) =>
        Plate("deck", 168)
            .Add(
                Icon(Symbol.Party).Left(-6),
                Body("パーティ").Left(36),
                Numeral(out number, 28, 26).Named("deck_no").Inked(Ink.Yellow).Right(12)
            );

    /// <summary>Steps of the golden share keep any two neighbours' blinks well apart.</summary>
    internal static float RestPhase(int slot) => slot * 0.618034f % 1;

    private static SceneObject Member(PartyObjController party, int slot, Vector2 size, Action<int>? onSlot)
    {
        var scale = MathF.Min((size.Y - BadgeHeight) / FigureHeight, 1.6f);
        var feet = BadgeHeight + 10 - size.Y / 2;
        var member = new UnitAnimCtrlForUI { m_NotAsync = true, m_RestPhase = RestPhase(slot) };
        var badge = new PartyUnitInfoItem();
        party.unitImages.Add(member);
        party.m_PartyUnitInfoItems.Add(badge);
        var root = Node($"slot{slot}", size.X, size.Y)
            .With(member)
            .Add(
                Node("skeleton")
                    .With(out member.skGraphic)
                    .Scaled(-scale, scale)
                    .OnPedestal(MathF.Min(112 * scale, size.X - 8))
                    .At(0, feet),
                Plate("badge", 148, BadgeHeight - 8)
                    .With(badge)
                    .Bottom()
                    .Add(
                        Picture(out badge.m_UnitPosIcon, 38, 38).Left(-4),
                        Numeral(out badge.m_UnitLevel, 96, 18).Right(12, -5),
                        Picture(out badge.m_UnitRareIcon, 90, 21).Right(15, 14)
                    )
            )
            .Pressable(onSlot is null ? Click.Tick : Click.Decide)
            .Still()
            .WithDetails()
            .Hidden();
        if (slot == 0)
            root.Add(Icon(Symbol.Crown, 36).Named("leader").Bottom(BadgeHeight - 8, -64).Bobbing(y: 3));
        if (slot == DeckSlots)
            root.Add(Chip(MiscText.Support(), Palette.Shooter, 112).As(out member.m_FriendIcon).Bottom(-DotsRoom));
        return onSlot is null || slot == DeckSlots ? root.OnPress(member.SetSelectedReaction) : root.OnPress(onSlot, slot);
    }

    private static StatesBuilder Paging(PartyObjController party, SceneObject page)
    {
        var states = States()
            .State(PartyObjController.RestingState)
            .On(PartyObjController.OutTrigger, PartyObjController.OutTrigger)
            .On(PartyObjController.ReverseOutTrigger, PartyObjController.ReverseOutTrigger);
        foreach (
            var (state, x) in new[]
            {
                (PartyObjController.OutTrigger, -SlideDistance),
                (PartyObjController.ReverseOutTrigger, SlideDistance),
            }
        )
        {
            var slide = Clip(SlideSeconds)
                .Move(page, (0, 0, 0), (0.14f, x, 0, Ease.InQuad), (0.16f, -x, 0), (SlideSeconds, 0, 0, Ease.OutCubic))
                .Fade(page, (0, 1), (0.14f, 0), (0.16f, 0), (0.32f, 1))
                .Call(0.15f, party.OnAnimationEvent_OutPlate);
            states
                .State(state, slide)
                .Ignore(PartyObjController.OutTrigger)
                .Ignore(PartyObjController.ReverseOutTrigger)
                .Then(PartyObjController.RestingState);
        }
        return states;
    }
}
