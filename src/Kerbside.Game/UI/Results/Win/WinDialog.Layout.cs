/*
 * Builds the win dialog's widgets and fills the fields that the rest of the class uses, so nothing
 * may touch them before BuildLayout has run. Two groups share the safe area: giftGroup, with the
 * bar, compliments, tasks and coin claim, and bossModeGroup, with the challenge reward; Setup
 * shows one of them by mode. Within giftGroup, SetState chooses what is seen, and so several parts
 * can occupy the same place. BuildMultipliers makes the tiles and the needle's points from one
 * table, which keeps their indexes in step.
 */
namespace Kerbside.Game;

public sealed partial class WinDialog
{
    private const float StageY = 396;
    /// <summary>
    /// Shared by the slim bar, the won gold and the claimable amount, of which SetState shows only
    /// one at a time.
    /// </summary>
    private const float RewardY = 84;
    private const float LastButtonY = -702;

    /// <summary>The most that the coins of a win are multiplied by.</summary>
    public const int BestMultiplier = 5;

    /// <summary>The better the multiplier, the shorter the needle rests on it.</summary>
    private static readonly (int Value, float Seconds, Hue Hue)[] Multipliers =
    [
        (2, 0.24f, Hue.Blue), (3, 0.19f, Hue.Green), (4, 0.15f, Hue.Amber), (BestMultiplier, 0.12f, Hue.Red),
        (4, 0.15f, Hue.Amber), (3, 0.19f, Hue.Green), (2, 0.24f, Hue.Blue),
    ];

    /// <summary>
    /// In the order of Multipliers, so that a point's index finds its tile.
    /// </summary>
    private readonly List<Image> multiplierTiles = [];
    private RectObject _safeArea = null!;
    private Label title = null!;
    private EmojiController emoji = null!;
    private Confetti _particleWin = null!;
    private RectObject coinRect = null!;

    private RectObject giftGroup = null!;
    private GiftProcessAnim _giftProcessComplimentAnim = null!;
    private GiftProcessAnim _progressGiftOnlyAnim = null!;
    private TextHolder _txtHolderGold = null!;
    private ComplimentEnvGift _complimentEnvGift = null!;
    private ComplimentTaskController _complimentTaskController = null!;
    private KitButton getX3Button = null!;

    private RectObject earnGiftGroup = null!;
    private Image earnGiftIcon = null!;
    private Label _txtCoinInFrame = null!;
    private Label _txtCoinGet = null!;
    private Label _txtCoinGetMulti = null!;
    private Label _txtValueMulti = null!;

    private RectObject bossModeGroup = null!;
    private RectObject _holderCoin = null!;
    private Image bossGiftIcon = null!;
    private Label coinTextBoss = null!;

    public CoinMultiMove coinMultiMove { get; private set; } = null!;
    public KitButton continueButton { get; private set; } = null!;
    public KitButton btnClaim { get; private set; } = null!;
    public KitButton btnClaimMulti { get; private set; } = null!;
    public KitButton bossClaimButton { get; private set; } = null!;

    protected override void BuildLayout()
    {
        canvasGroup.Alpha = 0;
        Kit.Dim(this);
        _safeArea = Kit.Layer(this, "Content");
        Kit.Spotlight(_safeArea).At(0, StageY);
        // Needed before BuildGift, which passes coinRect to the task controller.
        coinRect = CoinCounter(_safeArea).Against(Anchor.TopRight, -Kit.Margin, -Kit.Margin).Icon.RectObject;
        // Placed on the dialog, not in _safeArea, because Show turns the safe area off for a
        // challenge replay and the title must remain.
        title = Kit.Ribbon(this, "", width: 780, Hue.Green);
        title.SceneObject.Parent!.At(0, 726);
        emoji = EmojiController.Create(_safeArea, size: 408).At(0, StageY - 12);
        emoji.SetCharacter(EmojiArt.Winners.GetRandomItem());

        giftGroup = Kit.Layer(_safeArea, "Gift");
        BuildGift();
        BuildCoinClaim();
        BuildChallengeClaim();
        _particleWin = Kit.Confetti(this);
    }

    /// <summary>Puts a coin and an amount after a button's caption.</summary>
    private static Label AddAmount(KitButton button)
    {
        var row = button.Caption.SceneObject.Parent!;
        Kit.Icon(row, Icons.Coin, 72);
        return Kit.Title(row, "", size: 60, width: 168).Fitted();
    }

    private void BuildGift()
    {
        _giftProcessComplimentAnim = GiftProcessAnim.CreateSlim(giftGroup).At(0, RewardY);
        _progressGiftOnlyAnim = GiftProcessAnim.CreateLarge(giftGroup).At(0, -420);
        _complimentEnvGift = ComplimentEnvGift.Create(giftGroup).At(0, RewardY + 12);

        var gold = Kit.Amount(giftGroup, Icons.Coin, "", size: 96);
        _txtHolderGold = gold.SceneObject.Parent!.At(0, RewardY).Add(new TextHolder(gold));

        _complimentTaskController = ComplimentTaskController.Create(giftGroup, coinRect).At(0, -306);
        continueButton = Kit.Button(giftGroup, "TXT_CONTINUE", Hue.Green).At(0, LastButtonY).OnClick(OnClick_Continue);
        continueButton.GreysWhenUnusable = false;
    }

    private void BuildCoinClaim()
    {
        // Switched on by SetState for EarnCoinProcess alone.
        earnGiftGroup = Kit.Layer(giftGroup, "Coins").Hidden();
        earnGiftIcon = Kit.Icon(earnGiftGroup, Icons.ChestOpen, 420).At(0, StageY).Bobbing();
        _txtCoinInFrame = Kit.Amount(earnGiftGroup, Icons.Coin, "", size: 120);
        _txtCoinInFrame.SceneObject.Parent!.At(0, RewardY);
        BuildMultipliers(Kit.Group(earnGiftGroup).At(0, -150));

        // The caption carries the multiplier and the added label the coins; UpdateCoinGift
        // rewrites both at each step of the needle.
        btnClaimMulti = Kit.VideoButton(earnGiftGroup, "TXT_GET", width: 780, height: 180).At(0, -432).OnClick(OnClick_BtnClaimMulti);
        (_txtValueMulti, _txtCoinGetMulti) = (btnClaimMulti.Caption, AddAmount(btnClaimMulti));
        // Covers the same spot with the same click handler; Setup hides it, and ShowButtons fades
        // it in.
        getX3Button = Kit.VideoButton(earnGiftGroup, "TXT_GET", width: 780, height: 180).At(0, -432).OnClick(OnClick_BtnClaimMulti);
        btnClaim = Kit.Button(earnGiftGroup, "TXT_CLAIM", Hue.Green, width: 600, height: 144).At(0, -636).OnClick(OnClick_BtnClaim);
        _txtCoinGet = AddAmount(btnClaim);
    }

    private void BuildMultipliers(RectObject gauge)
    {
        const float Pitch = 126;
        const float NeedleY = -108;
        Kit.Card(gauge, Multipliers.Length * Pitch + 48, 186);
        List<CoinMultiMove.Point> points = [];
        foreach (var (index, (value, seconds, hue)) in Multipliers.Index())
        {
            // Centres the row on the gauge: of seven tiles, index 0 lands at (0 - 3) × 126 = -378,
            // index 3 at 0 and index 6 at 378. Dividing by 2f keeps the half pitch that an even
            // number of tiles needs.
            float x = (index - (Multipliers.Length - 1) / 2f) * Pitch;
            var tile = Kit.Card(gauge, Pitch - 6, 132, hue).At(x, 6);
            Kit.Title(tile, $"x{value}", size: 58, Pitch - 18).At(0, 6);
            multiplierTiles.Add(tile);
            // The empty group marks where the needle goes. It is a child of gauge like the needle
            // itself, because Move copies its local position.
            points.Add(new(value, seconds, Kit.Group(gauge).At(x, NeedleY), index));
        }

        coinMultiMove = Kit.Icon(gauge, Icons.Pointer, 108).Named("Needle").SceneObject.Add(new CoinMultiMove([.. points]));
    }

    /// <summary>
    /// Runs on every CoinMultiChange, so it shrinks the other tiles as well as enlarging the
    /// current one.
    /// </summary>
    private void LightMultiplier(int index)
    {
        for (int i = 0; i < multiplierTiles.Count; i++)
            multiplierTiles[i].Scaled(i == index ? 1.16f : 0.94f);
    }

    private void BuildChallengeClaim()
    {
        bossModeGroup = Kit.Layer(_safeArea, "Challenge");
        // The reward hangs on this panel and the claim button does not, so Setup can hide the one
        // for a challenge already won and leave the other.
        _holderCoin = Kit.Panel(bossModeGroup, "TXT_WIN_REWARD", width: 720, height: 564, Hue.Purple).At(0, -234);
        Kit.Rays(_holderCoin, 456).At(0, 24);
        bossGiftIcon = Kit.Icon(_holderCoin, Icons.ChestOpen, 288).At(0, 36).Bobbing();
        coinTextBoss = Kit.Amount(_holderCoin, Icons.Coin, "", size: 84);
        coinTextBoss.SceneObject.Parent!.At(0, -180);
        bossClaimButton = Kit.Button(bossModeGroup, "TXT_CLAIM", Hue.Green).At(0, LastButtonY + 42).OnClick(OnClick_BtnBossClaim);
    }
}
