/*
 * Checks on which levels an audio ad may start and how the game behaves while its jingle plays.
 * The first test feeds rules in through remote config and asks OdeeoAds.CanShow about a range of
 * levels. The second plays a real level and watches Playing, which is null when there is no jingle
 * and works only while LocalAudioAds is the installed service.
 */
namespace Kerbside.Game.Tests;

public class AudioAdTests
{
    private static HouseAudioAd? Playing => ((LocalAudioAds)OutsideServices.AudioAds).Playing;

    /// <summary>
    /// Start 10 with shift 5 gives 10, 15 and so on to 30, the last one within the 33 levels tried.
    /// The case of the mode does not matter. A start of 3 and the mode Race are both refused, and
    /// the default leaves classic level 32 alone.
    /// </summary>
    [Theory]
    [InlineData("normal", 10, 5, new[] { 10, 15, 20, 25, 30 }, new int[0])]
    [InlineData("Boss", 28, 2, new int[0], new[] { 28, 30, 32 })]
    [InlineData("Normal", 3, 2, new[] { 32 }, new int[0])]
    [InlineData("Race", 10, 5, new[] { 32 }, new int[0])]
    public void The_rule_names_the_levels_and_an_invalid_one_gives_way_to_the_default(
        string mode, int start, int shift, int[] classic, int[] boss) => Sandbox.Run(game =>
    {
        game.UseRemoteConfig(
            $$"""{ "AudioAdSettings": { "IsEnable": true, "Mode": "{{mode}}", "StartLevel": {{start}}, "Shift": {{shift}} } }""");

        Assert.Equal(classic, Levels(EGameMode.Classic, EGameType.Normal));
        Assert.Equal(boss, Levels(EGameMode.Boss, EGameType.Normal));
        Assert.Empty(
            Enum.GetValues<EGameType>().Where(type => type != EGameType.Normal).SelectMany(type => Levels(EGameMode.Classic, type)));

        static int[] Levels(EGameMode mode, EGameType type) => [.. Enumerable.Range(1, 33).Where(level =>
        {
            // The saved counter is one less than the level's number.
            UserProfileData.Ins.CurrentlevelClassic = mode == EGameMode.Classic ? level - 1 : 0;
            UserProfileData.Ins.CurrentLevelBoss = mode == EGameMode.Boss ? level - 1 : 0;
            return OdeeoAds.CanShow(mode, type);
        })];
    });

    [Fact]
    public void The_jingle_covers_nothing_waits_for_the_offer_and_ends_with_the_level_or_with_ads() => Playthrough.Run(game =>
    {
        game.StartInLevel(32);
        game.Seconds(0.5f);
        var music = AudioManager.Ins.MusicChannel;
        float duckedVolume = music.Volume;
        var icon = game.FindButton("AudioAd")!;
        var area = icon.RectObject.ScreenRect;
        Assert.All(game.PressableButtons.Except([icon]), button => Assert.False(area.Overlaps(button.RectObject.ScreenRect)));
        Assert.All(game.CarsOnBoard, car => Assert.True(Driver.ScreenPointOf(car).Y < area.Min.Y - 100));
        Assert.Equal("audio_normal", Assert.Single(game.AnalyticsEvents, sent => sent["adFormat"] == "audio")["param_placement"]);

        var offer = UIDialogController.Instance.ShowDialog<SpecialOfferDialog>();
        game.StayAway(TimeSpan.FromSeconds(5));
        // The jingle has to hold while the offer is open, so it is still there after these ten
        // seconds and runs out only once the offer is hidden.
        game.Seconds(10);
        Assert.NotNull(Playing);
        offer.Hide();
        game.WaitUntil(() => Playing is null, MusicTracks.HouseJingle.Length);
        Assert.True(music.Volume > duckedVolume * 5);

        EndsWith(() => game.Tap("AudioAd"));
        EndsWith(game.GoHome);
        // Going home left the level, so one is entered again before the last way of ending is
        // tried.
        game.PressPlay();
        EndsWith(AdsManager.DisableForcedAd);
        SceneGameManager.HandleShowAudioAds(EGameMode.Classic);
        Assert.Null(Playing);

        void EndsWith(Action step)
        {
            SceneGameManager.HandleShowAudioAds(EGameMode.Classic);
            game.Seconds(0.5f);
            Assert.Equal(duckedVolume, music.Volume);
            step();
            Assert.Null(Playing);
            game.Seconds(0.5f);
        }
    });
}
