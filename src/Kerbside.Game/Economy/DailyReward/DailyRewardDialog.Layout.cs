/*
 * Lays out the daily reward dialog: the dimmed backdrop, the currency counters, the panel with its
 * cards and claim button, and the confetti. RewardItems is filled in day order, because Setup uses
 * a card's index to look up both its saved state and its reward.
 */
namespace Kerbside.Game;

public sealed partial class DailyRewardDialog
{
    private const float CardGap = 24;

    private static readonly Vector2 CardSize = new(264, 288);

    private RectObject panel = null!;
    private KitButton btnClaim = null!;
    private Confetti confetti = null!;

    /// <summary>The cards, from the first day.</summary>
    public List<DailyRewardItem> RewardItems { get; } = [];

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        CoinCounter(this).Against(Anchor.TopRight, -Kit.Margin, -Kit.Margin);
        TicketCounter(this).Against(Anchor.TopRight, -360, -Kit.Margin);

        panel = Kit.Panel(this, "TXT_DAILY_REWARD", width: 960, height: 1380, Hue.Purple).At(0, -12);
        var rows = Kit.Column(panel, CardGap).Against(Anchor.Top, 0, -102);
        Kit.Paragraph(rows, "TXT_DAILY_REWARD_HINT", width: 840, lines: 1, size: 38);
        var grid = Kit.Grid(rows, columns: 3, CardSize, CardGap);
        // With a CardCount of 7 this makes days 1 to 6, two rows of three. The wide card is added
        // after them, so its index is 6.
        for (int day = 1; day < DailyRewardSave.CardCount; day++)
            RewardItems.Add(Kit.Group(grid, CardSize.X, CardSize.Y).Add(new DailyRewardItem(isGrand: false)));
        RewardItems.Add(Kit.Group(rows, grid.Width, 324).Add(new DailyRewardItem(isGrand: true)));

        btnClaim = Kit.Button(panel, "TXT_CLAIM", Hue.Green).At(Anchor.Bottom, 0, 138).Named("ClaimDailyReward").OnClick(OnClick_BtnClaim);
        confetti = Kit.Confetti(this);
    }
}
