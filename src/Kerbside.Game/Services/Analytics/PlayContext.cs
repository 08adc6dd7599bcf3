namespace Kerbside.Game;

/// <summary>Where the player stands in the game, as the services report it.</summary>
internal static class PlayContext
{
    public static UserProfileData Profile => UserProfileData.Ins;

    public static long Coins => Profile.Coin;

    // TODO(#4): read SceneGameManager.IsInGameplay (false while there is no such manager).
    public static bool IsInGameplay => false;

    // TODO(#5): read these five from GameController (GameMode, GameType, ChallengeDifficulty, CurrentLevelId, CurrentLevelIdActual).
    public static EGameMode GameMode => EGameMode.Classic;

    public static EGameType GameType => EGameType.Normal;

    public static bool IsHardChallenge => false;

    public static int CurrentLevelId => Profile.CurrentlevelClassic;

    public static int CurrentLevelIdActual => Profile.CurrentlevelClassic;
}
