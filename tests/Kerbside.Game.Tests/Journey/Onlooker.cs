/*
 * Turns what is on the screen into diary notes. A look gathers the present sights as strings,
 * compares them with those of the look before, and notes just the newcomers, so a sight that stays
 * is written once and one that goes and comes back is written again. Look is to be hooked to the
 * end of a frame, because it spaces its looks by counting its own calls.
 */
namespace Kerbside.Game.Tests;

/// <summary>Watches over the player's shoulder, and notes each dialog, lesson and ad as it comes on the screen.</summary>
internal sealed class Onlooker(Driver game, Diary diary)
{
    private const int FramesBetweenLooks = 15;

    private HashSet<string> inSight = [];
    private int frames;

    /// <summary>
    /// The increment comes after the test, so calls 1, 16 and 31 are the ones that look. A turn
    /// that finds the controller uninitialised is lost, and the next comes 15 calls later.
    /// </summary>
    public void Look()
    {
        if (frames++ % FramesBetweenLooks != 0 || !GameController.IsInitialized)
            return;

        HashSet<string> sights = [.. Sights()];
        foreach (string sight in sights.Except(inSight))
            diary.Note(sight);
        inSight = sights;
    }

    private IEnumerable<string> Sights()
    {
        var dialogs = UIDialogController.Instance;
        // The skin is part of the text, so two offers in a row for different skins count as two
        // sights.
        foreach (var dialog in dialogs.ShownDialogs)
            yield return dialog is UnlockNewSkinDialog offer ? $"{nameof(UnlockNewSkinDialog)} {offer.skinType}" : dialog.GetType().Name;

        (bool IsSeen, string What)[] others =
        [
            (game.OpenAd is { IsRewarded: false }, "interstitial"),
            (game.OpenAd is { IsRewarded: true }, "video"),
            (dialogs.IsShowed<RaceDialogManager>() && game.Sees("TXT_RACE_AWESOME"), "race prize"),
            (dialogs.IsShowed<WinDialog>() && game.Sees("TXT_TASK_GET_NEW"), "side task done"),
            (TutorialController.Active, "lesson: driving"),
            (BlackHoleBooster.ChoosingGranny && !BlackHoleBooster.isUnlocked, "lesson: booster"),
            (GameController.IsClassicFTEC && game.Sees(TutorialUiFETC.Instruction), "lesson: bus"),
            (DialogMainMenu.IsInTutorialCity, "lesson: way to the city"),
            (BuildCityManager.Existing is { IsInTutorial: true }, "lesson: city"),
            (dialogs.Find<DialogMainMenu>() is { IsInTutorialChallenge: true }, "lesson: way to the challenges"),
        ];
        foreach (var (_, what) in others.Where(other => other.IsSeen))
            yield return what;
    }
}
