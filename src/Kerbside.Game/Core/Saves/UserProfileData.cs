namespace Kerbside.Game;

/// <summary>The player's profile: coins, the 0-based level counter of each mode, switches, and what has been seen.</summary>
public sealed partial class UserProfileData : UserData
{
    private const int NotStarted = -1;
    private const int LevelLimit = 1_000_000;

    /// <summary>The analytics service's id of this installation, once it is known.</summary>
    public string? userId;

    public int Coin;
    public int giftProgress;
    public bool isRated;

    /// <summary>Where the gift bar stood before its last gain; the win dialog animates from there.</summary>
    public int LastGiftProgress = NotStarted;

    public bool IsPlayedTutorialCity;

    /// <summary>Full gift bars since the last one that gave an environment.</summary>
    public int NumGiftReceived;

    public bool soundOn = true;
    public bool musicOn = true;
    public bool vibrateOn = true;
    public EGameMode lastGameMode = EGameMode.Classic;

    /// <summary>The classic level at which a rating was last asked for.</summary>
    public int LevelClassicShowRate = NotStarted;

    /// <summary>Counts classic levels of every variant. The player sees this one, and most unlock rules read it.</summary>
    public int CurrentlevelClassic;

    /// <summary>Counts only the plain classic levels.</summary>
    public int CurrentLevelNormal = NotStarted;

    public int CurrentLevelChallenge;
    public int CurrentLevelBoss = NotStarted;
    public int CurrentLevelFreeTheBus;
    public int CurrentLevelMSL;
    public int CurrentLevelFindCar = NotStarted;

    /// <summary>Completed pages of the normal challenge ladder.</summary>
    public int ChallengeNormalGroupDone;

    public int ChallengeHardGroupDone;
    public bool IsPlayedTutorialChallenge;
    public int BossWins;
    /// <summary>The player has been told that the city is open; from then on a classic level has its city button.</summary>
    public bool isUnlockCity;

    /// <summary>
    /// The win that reached the city has made its news due, in the win's own save, so that a kill before the news shows leaves it
    /// for the next menu. Null in a save from before the news was kept: its player past the city has the city without being told.
    /// </summary>
    public bool? IsCityNewsDue;
    public string currentCity = "";

    /// <summary>
    /// The free-the-bus level that <see cref="lastPrefabsBusIndex"/> and <see cref="listDriverSkinIndex"/> were drawn for.
    /// </summary>
    public int lastLevelFTEC = NotStarted;

    public int lastPrefabsBusIndex;
    public List<int> listDriverSkinIndex = [];
    public string Language = LanguageDefines.LANG_EN;

    /// <summary>The classic level at which the last race started.</summary>
    public int LevelStartRacing;

    public bool IsShowedTutorialTouchCity;

    public static UserProfileData Ins => LocalData.Get<UserProfileData>();

    /// <summary>Invoked after a supported language has been applied.</summary>
    public static Action? OnChangeLanguage { get; set; }

    public bool IsNoAdsPermanent { get; set; }

    public bool HasSpecialOfferCoins { get; set; }

    public bool HasPlayedFtecBefore { get; set; }

    /// <summary>The boss or find-the-colours level due at this point is over, so a classic level comes next.</summary>
    public bool IsPlayedCurrentBonusLevel { get; set; }

    public bool IsVibrateEnabled => vibrateOn;

    public int BossLevelLoading => CurrentLevelBoss;

    public override void OnLoad()
    {
        ResetIfOutside(ref CurrentlevelClassic, 0, LevelLimit);
        ResetIfOutside(ref CurrentLevelNormal, NotStarted, LevelLimit);
        ResetIfOutside(ref CurrentLevelChallenge, 0, LevelLimit);
        ResetIfOutside(ref CurrentLevelBoss, NotStarted, LevelLimit);
        ResetIfOutside(ref CurrentLevelFreeTheBus, 0, LevelLimit);
        ResetIfOutside(ref CurrentLevelMSL, 0, LevelLimit);
        ResetIfOutside(ref CurrentLevelFindCar, NotStarted, LevelLimit);
        ResetIfOutside(ref ChallengeNormalGroupDone, 0, LevelLimit);
        ResetIfOutside(ref ChallengeHardGroupDone, 0, LevelLimit);
        ResetIfOutside(ref giftProgress, 0, LevelLimit);

        // Each grows by one a win at most, so within the limit it can never wrap.
        ResetIfOutside(ref BossWins, 0, LevelLimit);
        ResetIfOutside(ref NumGiftReceived, 0, LevelLimit);
        Coin = Math.Max(Coin, 0);
        if (!Enum.IsDefined(lastGameMode))
            lastGameMode = EGameMode.Classic;

        // A save from before the news was kept cannot tell whether it was given. News is only due to a player past the city.
        bool isPastCity = CurrentlevelClassic > DialogMainMenu.LastLevelBeforeCity;
        if (IsCityNewsDue is null)
            isUnlockCity |= isPastCity;
        IsCityNewsDue = IsCityNewsDue is true && isPastCity && !isUnlockCity;
    }

    public void AddGiftProgress(int amount)
    {
        LastGiftProgress = giftProgress;
        giftProgress = Math.Min(giftProgress + amount, GameDefinesData.Ins.MaxGiftProgress);
        Save();
    }

    public void SwitchSound() => Switch(ref soundOn, "UpdateSound");

    public void SwitchMusic() => Switch(ref musicOn, "UpdateMusic");

    public void SwitchVibrateOn() => Switch(ref vibrateOn, "UpdateVibrate");

    public void SetLanguage(string language)
    {
        Language = language;
        CheckLanguage();
    }

    /// <summary>Applies the chosen language. One that is not supported shows as English, but stays the choice.</summary>
    public void CheckLanguage()
    {
        string? supported = new[] { Language, Language.Split('(')[0].Trim() }.FirstOrDefault(Localization.IsSupported);
        Localization.Language = supported ?? LanguageDefines.LANG_EN;
        if (supported is not null)
            OnChangeLanguage?.Invoke();
    }

    /// <summary>A profile from before there were variants has played nothing but plain classic levels.</summary>
    public void UpdateLevelIndexAfterVersionFTEC()
    {
        if (CurrentLevelNormal == NotStarted)
            CurrentLevelNormal = CurrentlevelClassic;
    }

    private void Switch(ref bool setting, string scope)
    {
        setting = !setting;
        SaveAndNotify(scope);
    }
}
