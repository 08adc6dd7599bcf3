/*
 * Turns the text of the cheat field into one of the game's cheats. Run takes the first group of
 * digits as the level number, handles "msl" and "ftecskip" ahead of the switch, and then lets the
 * first matching case act. Cases that look for a fragment share the switch with exact words, so
 * their order matters. The result tells the caller whether to empty the field: only "house",
 * "house1" and "skipcity" return true.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Game;

/// <summary>What the first field of the HUD's cheat panel understands. Anything else is ignored.</summary>
public static partial class CheatKeywords
{
    private const int DiagnosedLevels = 1000;
    private const int MostDiagnosedLevels = 100_000;

    /// <summary>Returns whether the field is to be emptied.</summary>
    public static bool Run(string text)
    {
        // A 0 names no level: "bus0" and "fi0" only ask for the test switch.
        string digits = Digits().Match(text).Value.TrimStart('0');
        // "bus03" gives "3", and text without digits gives no argument at all.
        var number = digits == "" ? new CommandArguments() : new(digits);

        if (text.Contains("msl"))
        {
            CheatGame.MSLMode(number);
            return false;
        }

        // There is no return here, so the text still goes through the switch below. "ftecskip100"
        // passes 100 to the check.
        if (text.Contains("ftecskip"))
            GameConfig.CheckConvertLevelClassic(LevelsToDiagnose(number, fallback: 0));

        switch (text.ToLowerInvariant())
        {
            // Must stay above the "fi" case, because "config" contains "fi" and would otherwise
            // start the find-car mode.
            case var _ when text.Contains("config") || text.Contains("conflict"):
                GameConfig.CheckOverlapBossAndFindLevel(LevelsToDiagnose(number, DiagnosedLevels));
                GameConfig.IsChallengeConflictFtec(GameConfig.GetRuleUnlockNormalChallenge(), GameConfig.GetConfigFtec(), log: true);
                break;
            case "gift":
                WinWithFullGift();
                break;
            case var _ when text.Contains("bus"):
                CheatGame.FreeTheBusMode(number);
                // Written on each use, so "bus3" switches the test level off again after "bus0"
                // has switched it on.
                GameControllerFTEC.IsUsingLevelTest = text.Contains("bus0");
                break;
            case var _ when text.Contains("fi"):
                CheatGame.FindCarMode(number);
                GameControllerFindCar.IsUsingLevelTest = text.Contains("fi0");
                break;
            case "house":
                CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false);
                MessageDialog.Toast("Cheat unlock all success!!");
                return true;
            case "house1":
                CityDefinesData.Ins.UnlockAll(expectTheLastDecor: true);
                MessageDialog.Toast("Unlocked all expect the last decor!!");
                return true;
            case "skipcity":
                Profile.IsPlayedTutorialCity = true;
                Profile.Save();
                MessageDialog.Toast("Skip tutorial City!");
                return true;
            case var _ when text.Contains("coin"):
                AddCoins(new(SignedDigits().Match(text).Value));
                break;
            case var _ when int.TryParse(text, out _):
                // The whole text is passed on, not the trimmed digits. A refusal thrown here
                // leaves the profile lines below undone.
                CheatGame.ClassicMode(new(text));
                Profile.IsPlayedCurrentBonusLevel = false;
                Profile.Save();
                break;
        }

        return false;
    }

    private static UserProfileData Profile => UserProfileData.Ins;

    private static int LevelsToDiagnose(CommandArguments number, int fallback) =>
        number.Count == 0 ? fallback : number.Int(min: 0, max: MostDiagnosedLevels);

    private static void WinWithFullGift()
    {
        CheatGuard.RequireLevel();
        // Asks for just enough to stand one short of the maximum before the win: with a maximum of
        // 10 and progress at 4 it adds 5.
        Profile.AddGiftProgress(GameDefinesData.Ins.MaxGiftProgress - 1 - Profile.giftProgress);
        GameController.CheatWin();
    }

    private static void AddCoins(CommandArguments amount)
    {
        // Runs before the toast, so a refusal is not followed by a message that coins were added.
        CheatGame.Coin(amount);
        MessageDialog.Toast($"{amount.Int()} coin(s) added! ^^");
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    /// <summary>
    /// The optional minus lets "coin-50" take coins away; the plain digits pattern would read it as
    /// 50.
    /// </summary>
    [GeneratedRegex("-?[0-9]+")]
    private static partial Regex SignedDigits();
}
