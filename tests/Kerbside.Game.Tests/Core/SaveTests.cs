/*
 * Checks that progress survives restarts, kills and damaged files. Successive sandbox runs on one
 * device stand for successive starts of the game, and files are planted or damaged between them
 * because records are loaded at the start. Recovery draws on three sources: the record's own file,
 * its previous copy, and a journal that holds several records saved together. Files that cannot be
 * used are renamed and kept, while single bad members are replaced on loading and the rest of the
 * record stays.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Kerbside.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// files.
    /// </summary>
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Changes_are_written_at_focus_changes_and_on_quit_but_in_between_only_when_marked()
    {
        Sandbox.Run(device, game =>
        {
            var profile = UserProfileData.Ins;
            Assert.Equal(-1, OnDisk().CurrentLevelBoss);

            // Not marked as dirty, so neither six minutes nor a pause and resume may write it.
            profile.Coin = 1;
            PassMinutes(6);
            Application.SetPaused(true);
            Application.SetPaused(false);
            Assert.Equal(0, OnDisk().Coin);

            // Losing focus writes the profile even though nothing marked it.
            Application.SetFocus(false);
            Assert.Equal(1, OnDisk().Coin);

            (profile.Coin, profile.dirty) = (2, true);
            // A marked change waits for the timed save: nothing after 4 minutes, written once 6
            // have passed.
            PassMinutes(4);
            Assert.Equal(1, OnDisk().Coin);
            PassMinutes(2);
            Assert.Equal(2, OnDisk().Coin);

            (profile.Coin, profile.lastGameMode, profile.IsNoAdsPermanent) = (3, EGameMode.Boss, true);

            // Reads the file and not the live record, which would show the new values at once.
            UserProfileData OnDisk() => Json.Parse<UserProfileData>(File.ReadAllText(game.Device.PathOf("UserProfileData")));

            // Moving the clock does nothing by itself; the frames after it let the game notice the
            // time.
            void PassMinutes(int minutes)
            {
                game.Device.Clock.Advance(TimeSpan.FromMinutes(minutes));
                game.Frames(2);
            }
        });

        // The last changes were not marked, so finding them here shows that quitting writes too.
        // The mode is stored by name, not by number.
        Assert.Contains("\"lastGameMode\": \"Boss\"", File.ReadAllText(device.PathOf("UserProfileData")));
        Sandbox.Run(device, game => Assert.True(UserProfileData.Ins is { Coin: 3, IsNoAdsPermanent: true, dirty: false }));
    }

    [Fact]
    public void Empty_truncated_and_zero_filled_saves_fall_back_and_are_set_aside()
    {
        Sandbox.Run(device, game =>
        {
            // Saving twice leaves 8 in each file and 7 in its previous copy, so a 7 read later
            // proves that the copy was used.
            foreach (int count in new[] { 7, 8 })
            {
                UserProfileData.Ins.Coin = ShopSave.Ins.GachaTickets = count;
                BasicUserData.Ins.userName = $"{count}";
                LocalData.Ins.ForceSave();
            }
        });
        File.WriteAllText(device.PathOf("UserProfileData"), File.ReadAllText(device.PathOf("UserProfileData"))[..100]);
        File.WriteAllBytes(device.PathOf("ShopSave"), new byte[500]);
        File.WriteAllText(device.PathOf("BasicUserData"), "");
        // Both copies of this record are now unusable, so it has to start fresh with an empty
        // name.
        File.WriteAllText(device.PathOf("BasicUserData.previous"), "{");

        Sandbox.Run(device, game =>
            Assert.Equal((7, 7, ""), (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets, BasicUserData.Ins.userName)));

        // Three damaged main files and one damaged previous copy make four.
        Assert.Equal(4, Directory.GetFiles(device.DataPath, "*.unreadable-1").Length);
    }

    [Fact]
    public void Files_far_larger_than_the_game_writes_are_set_aside_and_the_game_starts_from_what_is_left()
    {
        device.SetSave(new UserProfileData { Coin = 500, CurrentlevelClassic = 5 });
        // Moves the only good save into the previous copy's place, leaving the main name free for
        // a huge file.
        File.Move(device.PathOf(nameof(UserProfileData)), device.PathOf(nameof(UserProfileData) + SafeFile.PreviousSuffix));
        File.WriteAllText(
            device.PathOf(OrderBook.FileName + SafeFile.PreviousSuffix),
            """[{ "TransactionId": "t1", "ProductId": "kerbside.no_ads", "IsDelivered": true }]""");
        string[] huge =
        [
            nameof(UserProfileData), OrderBook.FileName, ServiceSettings.FileName, LocalRemoteConfig.FileName, Preferences.FileName,
            LocalData.JournalName,
        ];
        foreach (string name in huge)
        {
            // Sparse: a gigabyte that takes no room on the disk.
            using var file = File.Create(device.PathOf(name));
            file.SetLength(1L << 30);
        }

        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            // The 500 coins come from the profile's previous copy. That profile never had ads
            // removed, so the true comes from the delivered order in the order book's previous
            // copy.
            Assert.Equal((500, true), (UserProfileData.Ins.Coin, UserProfileData.Ins.IsNoAdsPermanent));
            // One log line for each huge file, so none is passed over in silence or reported
            // twice.
            Assert.Equal(huge.Length, game.LogLines.Count(line => line.Contains("was set aside as")));
        });

        Assert.All(huge, name => Assert.Equal(1L << 30, new FileInfo(device.PathOf(name + SafeFile.UnreadableSuffix + "-1")).Length));
    }

    [Fact]
    public void A_record_that_its_file_will_not_take_is_read_from_the_save_that_the_journal_still_holds()
    {
        // A kill cut a prize's save short after the profile, and the race's file cannot be written at the next start either.
        device.SetSave(new RacingProgressData { CheckRacingType = RacingProgressData.RacingType.End });
        // The journal maps a record's file name to that record's JSON, held as a string inside the
        // outer JSON.
        File.WriteAllText(device.PathOf(LocalData.JournalName), Json.Write(new Dictionary<string, string>
        {
            [nameof(UserProfileData)] = Json.Write(new UserProfileData { Coin = 250 }),
            [nameof(RacingProgressData)] = Json.Write(new RacingProgressData()),
        }));
        // A folder under the temporary name blocks the write, because a save goes through that
        // file first.
        Directory.CreateDirectory(device.PathOf(nameof(RacingProgressData) + SafeFile.TemporarySuffix));

        Sandbox.Run(device, _ =>
        {
            RacingProgressData.Ins.SettleResult();
            // The race's own file still says End. The journal's Start has to win, and settling
            // then leaves the coins at the journal's 250.
            Assert.Equal((RacingProgressData.RacingType.Start, 250), (RacingProgressData.Ins.CheckRacingType, UserProfileData.Ins.Coin));
        });
    }

    [Fact]
    public void A_journal_entry_that_is_null_or_not_a_record_s_is_dropped_and_the_others_are_replayed()
    {
        // Only the ShopSave entry is usable. The others are a null, a number in place of text, a
        // name that belongs to no record, and a path.
        File.WriteAllText(device.PathOf(LocalData.JournalName), Json.Write(new Dictionary<string, object?>
        {
            [nameof(UserProfileData)] = null,
            [nameof(ShopSave)] = Json.Write(new ShopSave { GachaTickets = 3 }),
            [nameof(RacingProgressData)] = 5,
            ["Stranger"] = "{}",
            [device.PathOf("elsewhere")] = "{}",
        }));

        Sandbox.Run(device, game =>
        {
            Assert.Equal((3, 0), (ShopSave.Ins.GachaTickets, UserProfileData.Ins.Coin));
            Assert.Contains(game.LogLines, line => line.Contains("holds 4 entries") && line.Contains("dropped"));
        });
        // Names taken from the journal must not create files, neither beside the saves nor at a
        // path of their own.
        Assert.False(File.Exists(device.PathOf("Stranger")) || File.Exists(device.PathOf("elsewhere")));
    }

    [Theory]
    [InlineData(LocalData.JournalName)]
    [InlineData(LocalData.JournalName + SafeFile.TemporarySuffix)]
    public void A_run_whose_journal_place_is_a_folder_keeps_its_progress_at_the_next_start(string folder)
    {
        // A folder in either place keeps the journal from being written, so the save has to manage
        // without it.
        Directory.CreateDirectory(device.PathOf(folder));

        Sandbox.Run(device, game =>
        {
            LocalData.SaveTogether(() => (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets) = (77, 5));
            // The kill comes straight after the save, so only what SaveTogether itself put on disk
            // can be there at the next start.
            game.Kill();
        });

        Sandbox.Run(device, _ => Assert.Equal((77, 5), (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets)));
    }

    [Fact]
    public void A_member_that_is_null_or_out_of_range_takes_its_fresh_value_and_the_rest_is_kept()
    {
        // Mixes good values with a negative level, the largest int, an undefined mode number,
        // nulls and an unknown member, which must not spoil the 9 coins.
        File.WriteAllText(device.PathOf("UserProfileData"), """
            { "Coin": 9, "CurrentlevelClassic": 40, "CurrentLevelBoss": -5, "CurrentLevelMSL": 2147483647, "lastGameMode": 77,
              "listDriverSkinIndex": null, "Language": null, "Unheard": 1 }
            """);
        File.WriteAllText(device.PathOf("ShopSave"), """
            { "unlockedCarIds": null, "unlockedTrailIds": [0, 3], "TrailSkinIdSelected": 3, "CarSkinSelected": 12,
              "GrannySkinIdSelected": -1, "EnvironmentSkinIdSelected": 99, "TrailUnlockScreen": -2 }
            """);

        Sandbox.Run(device, game =>
        {
            var profile = UserProfileData.Ins;
            Assert.True(profile is { Coin: 9, CurrentLevelBoss: -1, CurrentLevelMSL: 0, lastGameMode: EGameMode.Classic });
            Assert.True(profile is { listDriverSkinIndex: [], Language: "English", CurrentLevelNormal: -1 });
            // Carries the old classic level, 40, over to the normal level, which was still at its
            // fresh -1.
            profile.UpdateLevelIndexAfterVersionFTEC();
            Assert.Equal(40, profile.CurrentLevelNormal);

            // The null car list becomes the fresh list with car 0, while the valid trail list and
            // the selected trail 3 are kept.
            Assert.True(ShopSave.Ins is { unlockedCarIds: [0], unlockedTrailIds: [0, 3], TrailSkinIdSelected: 3, TrailUnlockScreen: 1 });
            Assert.True(ShopSave.Ins is { CarSkinSelected: 0, GrannySkinIdSelected: 0, EnvironmentSkinIdSelected: 0 });
        });
    }

    [Fact]
    public void Counters_saved_out_of_range_are_mended_and_gains_stop_at_the_largest_count()
    {
        File.WriteAllText(device.PathOf("UserProfileData"), """{ "Coin": -40, "BossWins": 2147483647, "NumGiftReceived": -2 }""");
        File.WriteAllText(device.PathOf("ShopSave"), """{ "GachaTickets": -2, "BlackHoleBooster": -3 }""");
        File.WriteAllText(device.PathOf("DailyWeeklyTaskSave"), """
            { "CurrentDailyBoxStarPoint": 2147483647, "CurrentWeeklyBoxStarPoint": -30,
              "ListWeeklyTaskItem": [{ "_taskID": "weekly_skins_2", "_currentPoint": -5 }] }
            """);

        Sandbox.Run(device, game =>
        {
            var (profile, shop, missions) = (UserProfileData.Ins, ShopSave.Ins, DailyWeeklyTaskSave.Ins);
            // Negative counts become 0, and so does a win count already at the largest int.
            Assert.Equal((0, 0, 0, 0, 0), (profile.Coin, profile.BossWins, profile.NumGiftReceived, shop.GachaTickets, shop.BlackHoleBooster));
            missions.AddStars(TaskType.Daily, 10);
            // The daily stars, saved at the largest int, end at 100 after ten more are added
            // instead of wrapping round to a negative number.
            Assert.Equal((100, 0), (missions.CurrentDailyBoxStarPoint, missions.CurrentWeeklyBoxStarPoint));
            Assert.Equal(0, missions.ListWeeklyTaskItem[0]._currentPoint);

            (shop.GachaTickets, shop.BlackHoleBooster) = (int.MaxValue - 1, int.MaxValue - 1);
            // int.MaxValue - 1 plus 2 would wrap to int.MinValue, so the gain has to stop at the
            // largest count.
            shop.AddTickets(2);
            shop.AddBooster(2);
            Assert.Equal((int.MaxValue, int.MaxValue), (shop.GachaTickets, shop.BlackHoleBooster));
        });
    }

    /// <summary>A stored property with code in its setter would run that code in the middle of loading.</summary>
    [Fact]
    public void Every_record_stores_only_plain_members_and_reads_its_own_text_back() => Sandbox.Run(game =>
    {
        // Finds the record types by reflection, so a new one is tested without being listed here.
        // Each needs a constructor without parameters.
        foreach (var type in typeof(UserData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UserData)) && !type.IsAbstract))
        {
            string text = Json.Write(Activator.CreateInstance(type)!);
            Assert.Equal(text, Json.Write(Json.Parse(text, type)));
            // Stored fields have no matching property, and OfType drops the nulls they give.
            foreach (var property in JsonNode.Parse(text)!.AsObject().Select(member => type.GetProperty(member.Key)).OfType<PropertyInfo>())
                Assert.True(property.SetMethod!.IsDefined(typeof(CompilerGeneratedAttribute)), $"{type.Name}.{property.Name}");
        }
    });

    [Fact]
    public void Coins_saturate_and_tell_the_counters_where_to_count_from() => Sandbox.Run(game =>
    {
        var profile = UserProfileData.Ins;
        List<object?> payloads = [];
        EventDispatch.AddEvent(payloads, payloads.Add, Defines.Events.CoinChange);

        // This way of adding coins raises no event.
        profile.AddCoinsOnly(100);
        Assert.Empty(payloads);

        profile.PlayAnimCoin(30);
        // Playing the animation adds no coins: it announces the change, then sends 100 - 30 = 70
        // as the count to start from.
        Assert.Equal([null, 70], payloads);
        Assert.Equal(100, profile.Coin);

        profile.Coin = int.MaxValue - 47;
        profile.AddCoins(100, hasAnim: true);
        // Only 47 of the 100 coins fit, so the start sent is the true old count and not the new
        // count less 100.
        Assert.Equal((int.MaxValue, int.MaxValue - 47), (profile.Coin, payloads[^1]));

        profile.AddGiftProgress(4);
        profile.AddGiftProgress(40);
        // 4 + 40 stops at 10, and the progress before the last gain is kept as 4.
        Assert.Equal((4, 10), (profile.LastGiftProgress, profile.giftProgress));
    });

    [Fact]
    public void An_unsupported_language_shows_as_English_but_stays_the_choice() => Sandbox.Run(game =>
    {
        // An empty table is enough to make a language supported, and the choice "Japanese (Japan)"
        // has to find it.
        Localization.AddLanguage("Japanese", () => new Dictionary<string, string>());
        int changes = 0;
        UserProfileData.OnChangeLanguage = () => changes++;

        UserProfileData.Ins.SetLanguage("Japanese (Japan)");
        Assert.Equal(("Japanese", 1), (Localization.Language, changes));

        UserProfileData.Ins.SetLanguage("Welsh");
        // The callback count stays at 1: choosing an unsupported language stores the choice
        // without announcing a change.
        Assert.Equal(("English", "Welsh", 1), (Localization.Language, UserProfileData.Ins.Language, changes));
    });
}
