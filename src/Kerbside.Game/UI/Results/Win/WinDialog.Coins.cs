/*
 * Works out a win's coins and pays the claim. SetAndGetCoinBase must run first, since it stores
 * the _coinBase that CoinEarn multiplies and GetCoin exchanges. A click on a claim button stops
 * the needle, locks the buttons, calls GetCoin and sends the coins flying, after which the gift
 * compliment or Hide follows; the multiplied claim puts a video before the payment. A challenge's
 * claim goes straight to the animation, because it has no multiplier to settle.
 */
namespace Kerbside.Game;

// The coins of a win: how many, and their claim.
public sealed partial class WinDialog
{
    /// <summary>
    /// Kept apart from 0, which is what a repeated challenge win earns.
    /// </summary>
    private const int NoReward = -1;
    private const float SecondsAfterVideo = 0.5f;
    private const float SecondsAfterArrival = 0.4f;

    private int _coinBase;

    private static bool PaysMultiplied => Mode is EGameMode.Classic or EGameMode.Boss or EGameMode.FindCar;

    /// <summary>Fixes the reward of this win, which the caller credits.</summary>
    public int SetAndGetCoinBase(EGameMode mode) => mode switch
    {
        EGameMode.Classic => _coinBase = Draw(GameConfig.GetCoinRewardRange()),
        EGameMode.Escapse => _coinBase = IsCurrentChallengeWinFirstTime()
            ? ChallengeController.Ins.GetReward(GameController.ChallengeDifficulty, Profile.CurrentLevelChallenge)
            : 0,
        EGameMode.Boss or EGameMode.FindCar => _coinBase = BonusLevelDialog.Coins,
        _ => NoReward,
    };

    /// <summary>
    /// A base of 30 with the needle on 4 gives 120, or 30 unmultiplied.
    /// </summary>
    public int CoinEarn(bool isMulti) =>
        PaysMultiplied ? _coinBase * (isMulti ? coinMultiMove.PointCurr.value : 1) : GameController.IsEscapeMode ? _coinBase : NoReward;

    /// <summary>Swaps the base reward for the claimed one. The counter is left at the balance without either.</summary>
    public int GetCoin(bool isMulti)
    {
        int amount = CoinEarn(isMulti);
        int extra = amount - _coinBase;
        LocalData.SaveTogether(() =>
        {
            // The base is already in the balance, so it is taken out before the full amount goes
            // in: base 30 at x3 removes 30 and adds 90, and only the extra 60 is reported to the
            // GET_COIN task here.
            Profile.AddCoins(-_coinBase);
            Profile.AddCoins(amount, usingUpdateTask: false, ignoreUpdateCoin: true);
            if (extra > 0)
                DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.GET_COIN, extra);
        });

        _txtCoinInFrame.Text = Gain(amount);
        if (extra > 0)
            FirebaseAnalyticsController.LogEventCoinSource(extra, Mode == EGameMode.Classic ? "classic_claim_multi" : "boss_claim_multi");
        return amount;
    }

    [EventListen(Defines.Events.CoinMultiChange)]
    public void UpdateCoinGift()
    {
        var point = coinMultiMove.PointCurr;
        _txtCoinGetMulti.Text = CoinEarn(true).FormatNumberDisplay();
        _txtValueMulti.SetText(() => $"{Localization.Get("TXT_GET")} x{point.value}");
        // Lit by index, since 2, 3 and 4 each stand on two tiles.
        LightMultiplier(point.index);
    }

    private static int Draw(Range range) => RandomGenerator.Shared.Range(range.From - 1, range.To) + 1;

    private static string Gain(int coins) => "+" + coins.FormatNumberDisplay();

    private void SetClaimsInteractable(bool isInteractable) =>
        btnClaim.Interactable = btnClaimMulti.Interactable = getX3Button.Interactable = isInteractable;

    private void OnClick_BtnClaim()
    {
        coinMultiMove.PauseMove();
        SetClaimsInteractable(false);
        OnClick_Claim(GetCoin(false));
    }

    private void OnClick_BtnClaimMulti()
    {
        GameAudioController.PlayButtonAudio();
        // The pause holds PointCurr, so the multiplier paid after the video is the one the player
        // stopped on.
        coinMultiMove.PauseMove();
        SetClaimsInteractable(false);
        string placement = Mode switch
        {
            EGameMode.Boss => "rv_boss_multi",
            EGameMode.Classic => "rv_classic_multi",
            EGameMode.FindCar => "rv_find_multi",
            _ => "",
        };
        VideoOffer.Play(placement, isWatched =>
        {
            if (isWatched)
            {
                // Credited at once; only the animation waits for the delay.
                int amount = GetCoin(true);
                Tween.Delay(this, SecondsAfterVideo, () => OnClick_Claim(amount));
                return;
            }

            // Without a watched video nothing is paid, and both claims are open again.
            coinMultiMove.ResumeMove();
            SetClaimsInteractable(true);
        });
    }

    private void OnClick_Claim(int coinEarn) =>
        FlyCoins(coinEarn, earnGiftIcon, Mode == EGameMode.Classic ? () => ShowGiftCompliment(coinEarn) : Hide);

    private void OnClick_BtnBossClaim()
    {
        bossClaimButton.Interactable = false;
        FlyCoins(CoinEarn(false), bossGiftIcon, GameController.IsEscapeMode ? HideAfterPlayChallenge : Hide);
    }

    private void FlyCoins(int amount, ISceneNode from, Action next)
    {
        GameAudioController.PlayClaimCoinAudio();
        CurrencyCloudController.ShowCreditedCoins(amount, amount / 2, from, coinRect, () => Tween.Delay(this, SecondsAfterArrival, next));
    }
}
