/*
 * Checks that saved data outlives damage, failed writes, obstructions and abrupt ends. SafeFile
 * keeps one file with its previous version, Journal writes several such files as one, and
 * Preferences and NullMembers are tested on top of stored JSON. Failures are staged on a real
 * folder owned by Device: a folder is put where a file must go, or broken content is written
 * directly. A fresh SafeFile, Journal or Sandbox run on the same folder plays the part of the next
 * start.
 */
using System.Text.Json.Nodes;

namespace Kerbside.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Device device = new();
    private readonly List<string> errors = [];

    /// <summary>
    /// The event is static and outlives the test, so Dispose must detach the list again.
    /// </summary>
    public StorageTests() => Log.ErrorLogged += errors.Add;

    /// <summary>
    /// The entry "null" is well-formed JSON but yields no Counter, so it must be treated as damage
    /// like the text that lacks its closing brace.
    /// </summary>
    public static TheoryData<byte[]> Damage =>
        new([], "{\"Value\": 1"u8.ToArray(), new byte[64], "null"u8.ToArray(), [0x22, 0xC3, 0x28, 0x22]);

    private string FilePath => device.PathOf("record");

    private string JournalPath => device.PathOf("journal");

    public void Dispose()
    {
        Log.ErrorLogged -= errors.Add;
        device.Dispose();
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_gives_way_to_its_previous_version_and_is_kept(byte[] damage)
    {
        // Leaves 2 in the file and 1 in the previous version, so reading 1 below proves the
        // fallback.
        WriteInTurn(1, 2);
        File.WriteAllBytes(FilePath, damage);

        var file = new SafeFile(FilePath);
        Assert.Equal(1, file.ReadJson<Counter>()?.Value);
        // The text equals what was just read from the previous version, but the write may not be
        // skipped as unchanged, because the file itself has been set aside.
        file.WriteJson(new Counter(1));
        Assert.True(File.Exists(FilePath));

        File.WriteAllText(FilePath, "damaged again");
        Assert.Equal(1, new SafeFile(FilePath).ReadJson<Counter>()?.Value);
        // Set-aside copies are numbered, so the second damage does not overwrite the first.
        Assert.Equal(damage, File.ReadAllBytes(FilePath + ".unreadable-1"));
        Assert.Equal("damaged again", File.ReadAllText(FilePath + ".unreadable-2"));
    }

    [Fact]
    public void A_sound_file_larger_than_its_limit_is_set_aside_unread_and_one_at_the_limit_is_read()
    {
        const int Limit = 64;
        WriteInTurn(1, 2);
        // Valid JSON padded with spaces to 65 bytes, so nothing but its length can be the reason
        // for rejecting it.
        File.WriteAllText(FilePath, "{\"Value\": 3}".PadRight(Limit + 1));
        Assert.Equal(1, new SafeFile(FilePath, Limit).ReadJson<Counter>()?.Value);
        Assert.Equal(Limit + 1, new FileInfo(FilePath + ".unreadable-1").Length);

        File.WriteAllText(FilePath, "{\"Value\": 4}".PadRight(Limit));
        Assert.Equal(4, new SafeFile(FilePath, Limit).ReadJson<Counter>()?.Value);
        Assert.Throws<FileTooLargeException>(() => SafeFile.ReadText(FilePath, Limit - 1));
    }

    [Fact]
    public void Writing_the_same_text_again_leaves_the_previous_version_alone()
    {
        WriteInTurn(1, 2, 2);
        // A new SafeFile repeats the text, so the comparison must hold against what is on disk.
        // Had either repeat moved the file along, the previous version would be 2.
        WriteInTurn(2);

        Assert.Equal(1, Json.Parse<Counter>(File.ReadAllText(FilePath + SafeFile.PreviousSuffix)).Value);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        var file = new SafeFile(FilePath);
        file.Write("old");
        // A folder where the temporary file would go makes the write fail before the old file is
        // touched.
        var obstruction = Directory.CreateDirectory(FilePath + ".writing");

        Assert.False(file.Write("new"));
        Assert.Equal("old", File.ReadAllText(FilePath));

        obstruction.Delete();
        // A failed text must not be remembered as written, or this retry would be taken for
        // unchanged.
        Assert.True(file.Write("new"));
        Assert.Equal("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Files_written_as_one_are_finished_at_the_next_start_and_never_given_back_an_older_text()
    {
        var blocked = Directory.CreateDirectory(device.PathOf("b" + SafeFile.TemporarySuffix));
        var journal = OpenJournal();
        // The text of a gets through and that of b does not, so the journal stays on disk to
        // finish the job.
        Assert.False(journal.Write(Texts(("a", "1"), ("b", "1"))));
        // Still false, although a itself is written, because b is outstanding from the call
        // before.
        Assert.False(journal.Write(Texts(("a", "2"))));
        Assert.Equal(("2", false), (File.ReadAllText(device.PathOf("a")), File.Exists(device.PathOf("b"))));

        blocked.Delete();
        OpenJournal().Replay();
        // If the journal had kept the first text of a, replaying it would put 1 back over 2.
        Assert.Equal(("2", "1"), (File.ReadAllText(device.PathOf("a")), File.ReadAllText(device.PathOf("b"))));
        Assert.False(File.Exists(JournalPath));

        blocked.Create();
        // A write of a single file that fails leaves no journal behind.
        Assert.False(OpenJournal().Write(Texts(("b", "2"))));
        Assert.False(File.Exists(JournalPath));

        // A journal cut off in the middle is set aside, and the files keep what they have.
        File.WriteAllText(JournalPath, "{ \"a\": ");
        OpenJournal().Replay();
        Assert.Equal("2", File.ReadAllText(device.PathOf("a")));
        Assert.True(File.Exists(JournalPath + ".unreadable-1"));
    }

    [Theory]
    [InlineData("record", "record")]
    [InlineData("record.previous", "record")]
    [InlineData("folder", "folder/record")]
    public void What_stands_where_a_file_or_its_folder_belongs_is_set_aside_and_the_file_is_written(string obstruction, string name)
    {
        string path = device.PathOf(name);
        bool isFolderInTheWay = name.StartsWith(obstruction + "/", StringComparison.Ordinal);
        if (isFolderInTheWay)
            File.WriteAllText(device.PathOf(obstruction), "in the way");
        else
            Directory.CreateDirectory(device.PathOf(Path.Combine(obstruction, "inside")));
        // Applies to the "record.previous" case: with a file already there, the first write has to
        // move it into the place that the folder occupies.
        if (obstruction != name && !isFolderInTheWay)
            File.WriteAllText(path, Json.Write(new Counter(0)));

        var file = new SafeFile(path);
        file.ReadJson<Counter>();
        Assert.True(file.WriteJson(new Counter(1)));
        // A second write is needed for a previous version to exist in the cases that start without
        // a file.
        Assert.True(file.WriteJson(new Counter(2)));

        Assert.Equal(2, new SafeFile(path).ReadJson<Counter>()?.Value);
        Assert.Equal(1, Json.Parse<Counter>(File.ReadAllText(path + SafeFile.PreviousSuffix)).Value);
        Assert.True(Path.Exists(device.PathOf(obstruction + SafeFile.UnreadableSuffix + "-1")));
        // One read and two writes may report the obstruction once between them.
        Assert.Single(errors, line => line.Contains("was set aside"));
    }

    [Fact]
    public void A_journal_entry_that_is_not_a_known_file_s_text_is_dropped_and_the_others_are_replayed()
    {
        // A folder down, so that a name that climbs out of the journal's folder still lands where it is seen.
        Directory.CreateDirectory(device.PathOf("inner"));
        // Just "a" is acceptable. The check in OpenJournal refuses only "stranger", so the journal
        // itself has to refuse the empty, dotted, absolute and climbing names.
        var entries = new JsonObject
        {
            ["a"] = "1",
            ["b"] = null,
            ["c"] = 7,
            ["d"] = new JsonObject(),
            ["stranger"] = "5",
            [""] = "6",
            ["."] = "7",
            [".."] = "8",
            [device.PathOf("absolute")] = "9",
            ["../climbed"] = "10",
            ["b/../../climbed"] = "11",
        };
        File.WriteAllText(device.PathOf("inner/journal"), entries.ToJsonString());

        OpenJournal("inner").Replay();

        Assert.Equal(["inner"], Directory.GetFileSystemEntries(device.DataPath).Select(Path.GetFileName));
        // The journal is gone too, since dropped entries do not keep it waiting.
        Assert.Equal(["a"], Directory.GetFileSystemEntries(device.PathOf("inner")).Select(Path.GetFileName));
        Assert.Equal("1", File.ReadAllText(device.PathOf("inner/a")));
        string dropped = Assert.Single(errors, line => line.Contains("dropped"));
        Assert.Contains($"holds {entries.Count - 1} entries", dropped);
        // Ten of the eleven entries are dropped; the message names five and counts the other five.
        Assert.EndsWith("\"b\", \"c\", \"d\", \"stranger\", \"\" and 5 more", dropped);
    }

    [Fact]
    public void A_folder_where_the_journal_belongs_is_set_aside_and_the_journal_written()
    {
        Directory.CreateDirectory(JournalPath);
        OpenJournal().Replay();
        Assert.True(Directory.Exists(JournalPath + SafeFile.UnreadableSuffix + "-1"));

        Directory.CreateDirectory(JournalPath);
        // Keeps the write unfinished, as a completed one would delete the journal before the test
        // could see it.
        var blocked = Directory.CreateDirectory(device.PathOf("b" + SafeFile.TemporarySuffix));
        Assert.False(OpenJournal().Write(Texts(("a", "1"), ("b", "1"))));
        Assert.True(File.Exists(JournalPath));
        Assert.True(Directory.Exists(JournalPath + SafeFile.UnreadableSuffix + "-2"));

        blocked.Delete();
        OpenJournal().Replay();
        Assert.Equal(("1", "1"), (File.ReadAllText(device.PathOf("a")), File.ReadAllText(device.PathOf("b"))));
    }

    [Fact]
    public void Where_the_journal_cannot_be_written_its_files_are_written_one_by_one()
    {
        // Without a journal the pending text of b can live in memory alone, so this test goes on
        // with the same Journal object.
        DirectoryInfo[] blocked = [Block("b"), Block("journal")];
        var journal = OpenJournal();

        Assert.False(journal.Write(Texts(("a", "1"), ("b", "1"))));
        Assert.Equal("1", File.ReadAllText(device.PathOf("a")));
        Assert.False(File.Exists(JournalPath));
        Assert.Single(errors, line => line.Contains("one by one"));

        blocked[0].Delete();
        // Names a alone, yet b's outstanding text is written along with it. The journal's own
        // place is still blocked, which does not make the write fail.
        Assert.True(journal.Write(Texts(("a", "2"))));
        Assert.Equal(("2", "1"), (File.ReadAllText(device.PathOf("a")), File.ReadAllText(device.PathOf("b"))));
    }

    [Fact]
    public void Preferences_survive_a_kill_and_a_damaged_file()
    {
        Sandbox.Run(device, game =>
        {
            Preferences.SetInt("int", -7);
            Preferences.SetFloat("float", 0.1f);
            Preferences.SetString("text", "路肩");
            // The frame has to save the values, since Kill ends the run without an orderly close.
            game.Frames();
            game.Kill();
        });
        Sandbox.Run(device, game =>
        {
            Assert.Equal((-7, 0.1f, "路肩"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
            Assert.Equal(5, Preferences.GetInt("text", 5));
            // No frame follows, so the deletion reaches the file when this run ends normally.
            Preferences.DeleteKey("int");
        });
        Assert.DoesNotContain("\"int\"", File.ReadAllText(device.PathOf(Preferences.FileName)));

        // An empty file counts as damaged, so the text comes from the previous version.
        File.WriteAllText(device.PathOf(Preferences.FileName), "");
        Sandbox.Run(device, game => Assert.Equal("路肩", Preferences.GetString("text")));
    }

    [Fact]
    public void Only_the_nulls_that_are_not_declared_take_fresh_values()
    {
        // Note and the items of Gaps are declared nullable and keep their nulls; the inner Name
        // and the null item in the inner Branches are not.
        var tree = Json.Parse<Tree>("""{ "Note": null, "Gaps": [null], "Branches": [{ "Name": null, "Branches": [null] }] }""");
        Assert.True(NullMembers.Any(tree));

        NullMembers.Refresh(tree);

        Assert.False(NullMembers.Any(tree));
        Assert.Null(tree.Note);
        Assert.Equal([null], tree.Gaps);
        Assert.Equal("fresh", Assert.Single(tree.Branches).Name);
        Assert.DoesNotContain(nameof(Tree.Computed), Json.Write(tree));
    }

    private static Dictionary<string, string> Texts(params (string Name, string Text)[] texts) => texts.ToDictionary();

    /// <summary>A journal as a fresh run has it, over the files of any plain name but "stranger".</summary>
    private Journal OpenJournal(string folder = "")
    {
        // One SafeFile is kept for a name, so later writes through this journal meet the state
        // left by earlier ones.
        Dictionary<string, SafeFile> files = [];
        return new(
            device.PathOf(Path.Combine(folder, "journal")),
            name => files.TryGetValue(name, out var file) ? file : files[name] = new(device.PathOf(Path.Combine(folder, name))),
            name => name != "stranger");
    }

    /// <summary>Keeps a file from being written, by a folder where its new version would go.</summary>
    private DirectoryInfo Block(string name) => Directory.CreateDirectory(device.PathOf(name + SafeFile.TemporarySuffix));

    private void WriteInTurn(params int[] values)
    {
        // Reads first, so that the writer knows what is on disk before it writes. The last value
        // ends up in the file and the last different one before it in the previous version.
        var file = new SafeFile(FilePath);
        file.ReadJson<Counter>();
        foreach (int value in values)
            file.WriteJson(new Counter(value));
    }

    public sealed record Counter(int Value);

    /// <summary>
    /// Mixes fields with a property, and nullable with non-nullable members, so that NullMembers
    /// meets both kinds. Computed has no setter and must stay out of the JSON.
    /// </summary>
    public sealed class Tree
    {
        public string Name = "fresh";
        public string? Note = "fresh";
        public List<string?> Gaps = [];

        public List<Tree> Branches { get; set; } = [];

        public List<string> Computed => [Name];
    }
}
