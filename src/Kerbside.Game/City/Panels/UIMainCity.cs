namespace Kerbside.Game;

/// <summary>What is always on the city's screen: the way back, and the two buttons that collect every house's income.</summary>
public sealed partial class UIMainCity : UIView
{
    private const int VideoMultiple = 2;
    private const float AfterVideoSeconds = 0.25f;

    public override bool IsShowOnAwake => true;

    /// <summary>A video for a city reward is under way, so the back button refuses.</summary>
    public static bool IsLockBackToGame { get; set; }

    /// <summary>A video for a decor or for new offers is under way, so a second one is refused.</summary>
    public static bool IsWaitingForWatchingRW { get; set; }

    [EventListen(Defines.Events.CoinToCollect)]
    public void UpdateCoinStatus()
    {
        int total = CitySaveData.Ins.GetAllCoinToCollect();
        _txtAllCoin.Text = total.FormatNumberDisplay();
        _txtAllCoinX2.Text = (total * VideoMultiple).FormatNumberDisplay();
        SetVisibleCollectAll(total > 0 && !City.IsInTutorial && !UIBuildCityManager.Ins.CheckShowUI());
    }

    /// <summary>Sets a reminder for each income that is still ripening, in place of the earlier ones.</summary>
    [EventListen(Defines.Events.CollectCoin)]
    public void CheckDelayCallNotifyCollect()
    {
        var reminders = new Executer(this);
        reminders.StopAllExecute();
        foreach (var house in CitySaveData.Ins.ListHouseData.Where(house => !house.IsCanCollect()))
            reminders.DelayExecute((int)house.GetDistanceTimeToGetCoin(), () => EventDispatch.RaiseEvent(Defines.Events.CoinToCollect));
    }

    public void SetVisibleCollectAll(bool isShown) => collectButtons.SceneObject.SetActive(isShown);

    public void SetEnableTouchForTutorial(bool isEnabled) => _btnBack.SetGrey(!(_btnBack.Interactable = isEnabled));

    protected override void OnEnable()
    {
        EventDispatch.Register(this);
        CheckDelayCallNotifyCollect();
        UpdateCoinStatus();
    }

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    /// <param name="coins">What <see cref="CitySaveData.CreditAllCoin"/> has credited.</param>
    private void ShowCollected(KitButton button, int coins, string placement)
    {
        GameAudioController.PlayCollectAllGoldAudio();
        CitySaveData.Ins.ShowCollectedCoins(button.RectObject, coins);
        UpdateCoinStatus();
        EventDispatch.RaiseEvent(Defines.Events.ResetProgressBar);
        FirebaseAnalyticsController.LogPlacementToBoth(TrackingUtils.TrackEvent.COLLECT_INCOME, placement);
    }

    private void CollectAll() => ShowCollected(_collectAllCoin, CitySaveData.Ins.CreditAllCoin(1), "normalcollect");

    /// <summary>The doubled income is credited as the video pays, and shown only once the video's screen has gone.</summary>
    private void CollectAllDoubled()
    {
        (IsLockBackToGame, collectButtons.Interactable) = (true, false);
        VideoOffer.Play("rv_collect_income", FinishSoon, TextDefines.GAMEMODE_NONE);

        void FinishSoon(bool isWatched)
        {
            int coins = isWatched ? CitySaveData.Ins.CreditAllCoin(VideoMultiple) : 0;
            Tween.Delay(this, AfterVideoSeconds, () => Finish(isWatched, coins));
        }

        void Finish(bool isWatched, int coins)
        {
            (IsLockBackToGame, collectButtons.Interactable) = (false, true);
            if (isWatched)
                ShowCollected(_collectAllX2Coin, coins, "doublecollect");
            else
                GameAudioController.PlayButtonAudio();
        }
    }

    private static void GoBack()
    {
        // During the second before the compliment the city is not interactable, and leaving would bring it up over the menu.
        if (City.IsInTutorial || IsLockBackToGame || !City.IsInteractable)
            return;

        var hud = GameUIController.Ins;
        hud.SetInteractableGenerateButton(true);
        if (hud.changingScene)
            return;

        GameAudioController.PlayButtonAudio();
        hud.changingScene = true;
        DialogMainMenu.AfterCityAd(SceneGameManager.Instance.BackFromCity, "iv_city_out");
    }
}
