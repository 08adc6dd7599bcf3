namespace Kerbside.Game;

/// <summary>Where the player stands in the game, as the services report it.</summary>
internal static class PlayContext
{
    public static UserProfileData Profile => UserProfileData.Ins;

    public static long Coins => Profile.Coin;

    public static bool IsInGameplay => SceneGameManager.Existing?.IsInGameplay == true;

    /// <summary>Narrower than <see cref="IsInGameplay"/>, which also holds under the menu after the start-up and the city.</summary>
    public static bool IsInLevel => IsInGameplay && UIDialogController.Existing?.IsShowed<DialogMainMenu>() != true;

    public static EGameMode GameMode => GameController.GameMode;

    public static EGameType GameType => GameController.GameType;

    public static bool IsHardChallenge => GameController.ChallengeDifficulty == ChallengeDifficulty.Hard;

    public static int CurrentLevelId => GameController.CurrentLevelId;

    public static int CurrentLevelIdActual => GameController.CurrentLevelIdActual;
}
