/*
 * Builds the ordinary victory banner, with money, tokens and a button for an extra reward, and the
 * event one, with three amounts and two rows of powers. Each takes its frame from Frame, adds
 * wells and buttons in the order in which they are to pop in, and hands the pieces to a rules
 * component. A Celebration on the same frame supplies the animator, and the clicks are joined to
 * the rules last.
 */
namespace Redoubt.Scenes;

/// <summary>The two victory banners.</summary>
public static class VictoryView
{
    /// <summary>
    /// The strip starts 14 units under the amounts, at 204 + 14 = 218. Below the 92 units left for
    /// the ribbon it ends at 92 + 218 + 112 = 422, so 83 of the panel's 505 remain.
    /// </summary>
    private const float AmountsHeight = 204, StripHeight = 112, StripTop = AmountsHeight + 14, Height = 505, ButtonX = 200;

    public static void Add(SceneObject root)
    {
        var banner = root.Child("VictoryBanner");
        var frame = Frame(banner);
        var amounts = frame.Well("MoneyRewards", AmountsHeight).Amounts(spacing: 90);
        var tokens = frame.Well("TokenReward", StripHeight, StripTop, dark: true);
        // The 330 units kept free on the right hold the icon, which reaches 270 + 42 = 312 units
        // in, and the amount beside it.
        tokens.Text("VICTORY_PERFECT", TextStyle.Heading.OnDark with { Size = 40 }).Stretched(30, 14, 330, 14);
        tokens.Icon("icons/token", 84).CenteredAt(Anchor.Right, -270);

        var ad = frame.Button("DoubleTokens", null, ButtonStyle.Violet, -ButtonX);
        var adLabel = ad.Face.Row("Label", spacing: 12).Spanning(0, 0.19f, 1, 0.96f);
        adLabel.Icon("icons/video");
        adLabel.Label("Factor", TextStyle.Title, "x2").Sized(84, 72);
        adLabel.Icon("icons/token", 64);
        // On offer only together with the tokens.
        ad.Owner.MoveUnder(tokens.Owner);
        // Placed again because the offset now counts from the strip's lower edge, 83 units above
        // the panel's: 14 - 83 = -69 keeps the button level with the other one.
        ad.CenteredAt(Anchor.Bottom, -ButtonX, -69);
        var ok = frame.Button("Ok", "VICTORY_CONTINUE", ButtonStyle.Green, ButtonX).Clacking();

        var rules = banner.Add(new VictoryBanner
        {
            Graphic = frame.Graphic, _panel = frame.Panel, _okBtn = ok.Owner,
            CompleteReward = amounts.Amount("CompleteReward", MoneyArt.Icon, "VICTORY_COMPLETE"),
            StarReward = amounts.Amount("StarReward", MoneyArt.Icon, "VICTORY_STAR_BONUS"),
            TokenReward = tokens.Owner,
            TokenRewardText = tokens.Label("Tokens", RewardPieces.AmountStyle).CenteredAt(Anchor.Right, -130).Sized(180, 80),
            RewardButton = ad.Owner, ButtonLabel = adLabel.Owner,
            Loading = ad.Face.Picture("Spinner", "ui/spinner").At(0, 8).Sized(72).Hidden().Owner.Add(new Rotator()).Owner,
            _animator = new Celebration(frame).AddAnimator(banner), StarSound = StarSound(banner),
            _basicDialog = SharedDialogs.Basic,
        });
        ok.Clicked += rules.OK;
        ad.Clacking().Clicked += rules.ExtraReward;
    }

    public static void AddForEvent(SceneObject root)
    {
        var banner = root.Child("VictoryBannerEvent");
        var frame = Frame(banner);
        // Three amounts of 240 with gaps of 10 take 740 of the well's 780 units; gaps of 90, as in
        // the other banner, would need 900.
        var amounts = frame.Well("MoneyRewards", AmountsHeight).Amounts(spacing: 10);
        var strip = frame.Well("OtherRewards", StripHeight, StripTop, dark: true);
        var (first, second) = strip.ExtraPowerRows();
        var ok = frame.Button("Ok", "VICTORY_CONTINUE", ButtonStyle.Green).Clacking();

        ok.Clicked += banner.Add(new VictoryBannerEvent
        {
            Graphic = frame.Graphic,
            StarReward = amounts.Amount("StarReward", "icons/coin", "VICTORY_STAR_BONUS"),
            TokenRewardText = amounts.Amount("Tokens", "icons/token", "VICTORY_STAR_BONUS"),
            LiveopsCash = amounts.Amount("MilestoneCash", "icons/coin-event", "EVENT_MILESTONES"),
            otherRewardsRow1 = first, otherRewardsRow2 = second, rewardPowerup = RewardPieces.ExtraPower,
            rewardAlreadyCalimed = strip.Text("EVENT_ALREADY_CLAIMED", TextStyle.Body.OnDark).Stretched(30, 10, 30, 10).Owner,
            _animator = new Celebration(frame).AddAnimator(banner), StarSound = StarSound(banner),
        }).OK;
    }

    private static BannerFrame Frame(SceneObject banner) => new(banner, "VICTORY_TITLE", RibbonStyle.Gold, Height, dark: false);

    /// <summary>
    /// PlayOnEnable is not set, so the sound does not start with the banner but is left to the
    /// rules.
    /// </summary>
    private static AudioSource StarSound(SceneObject banner) => banner.Add(new AudioSource { Clip = "Three Stars" });
}
