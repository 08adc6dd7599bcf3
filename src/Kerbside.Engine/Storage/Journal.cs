using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>
/// Writes several <see cref="SafeFile"/>s as one. Their new texts are put in the journal before any of the files is touched, so that
/// a run that ends halfway leaves the rest to <see cref="Replay"/> at the next start: the files are found all as they were, or all as
/// they were meant to be.
/// </summary>
/// <param name="fileOf">The one instance of the file of each name.</param>
/// <param name="isKnown">Whether a name is one of the files that the journal writes. A journal read back may hold anything.</param>
public sealed class Journal(string path, Func<string, SafeFile> fileOf, Func<string, bool> isKnown)
{
    /// <summary>The largest journal that is read. It holds the records of one save, and they are far smaller together.</summary>
    public const int MaxBytes = 4 * SafeFile.RecordLimit;

    /// <summary>
    /// Texts that have not reached their files. Each later write carries them on, so that a journal never gives a file back a
    /// text older than the one it has.
    /// </summary>
    private Dictionary<string, string> waiting = [];

    private bool isOnDisk;

    public static Journal InDataFolder(string name, Func<string, SafeFile> fileOf, Func<string, bool> isKnown) =>
        new(Path.Combine(Application.DataPath, name), fileOf, isKnown);

    /// <summary>
    /// Gives each named file its text, as one. Texts that their files hold already cost nothing, and a lone change needs no journal.
    /// Where the journal cannot be written, the files are still given their texts one by one: a kill in the middle would then part
    /// them, but a save not written at all loses every one.
    /// </summary>
    /// <returns>Whether every file holds its text. Those that do not are tried again at the next write.</returns>
    public bool Write(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (name, text) in texts)
            waiting[name] = text;
        waiting = waiting.Where(change => !fileOf(change.Key).Holds(change.Value)).ToDictionary();
        if ((waiting.Count > 1 || isOnDisk && waiting.Count > 0) && !Record())
        {
            // The journal on the disk would give the files written now their older texts at the next start.
            if (isOnDisk)
            {
                Log.Error($"[Storage] Could not write {path} over the one before, so nothing of this save was written yet.");
                return false;
            }

            Log.Error($"[Storage] Could not write {path}, so the records of this save are written one by one.");
        }

        return Finish();
    }

    /// <summary>
    /// The text that a file has still to be given, if any. It is newer than the file's own, and goes with the others of its write, so
    /// it is the one to read.
    /// </summary>
    public string? Pending(string name) => waiting.GetValueOrDefault(name);

    /// <summary>Finishes what a run that ended halfway through a write left undone. Call it before any of the files is read.</summary>
    public void Replay()
    {
        // A folder in the journal's place holds nothing to finish, and would be in the way of the next save's journal.
        if (Directory.Exists(path))
            SafeFile.SetAside(path);
        if (!File.Exists(path))
            return;

        isOnDisk = true;
        if (Read() is not { } texts)
        {
            isOnDisk = !SafeFile.SetAside(path);
            return;
        }

        foreach (string name in texts.Keys)
            fileOf(name).Read(text => text);
        waiting = texts;
        Finish();
    }

    /// <summary>The journal's texts, without any entry that is not a known file's text. Null when it is no journal at all.</summary>
    private Dictionary<string, string>? Read()
    {
        try
        {
            if (!Json.TryParse(SafeFile.ReadText(path, MaxBytes), out Dictionary<string, JsonElement>? entries))
                return null;

            Dictionary<string, string> texts = [];
            List<string> dropped = [];
            foreach (var (name, entry) in entries)
            {
                // A name that is not plain would put its file outside the folder.
                if (entry.ValueKind == JsonValueKind.String && FileNames.IsPlain(name) && isKnown(name))
                    texts[name] = entry.GetString()!;
                else
                    dropped.Add(name);
            }

            if (dropped.Count > 0)
            {
                Log.Error($"[Storage] {path} holds {dropped.Count} entries that are not the text of a known file, so they were "
                    + $"dropped: {Named(dropped)}");
            }

            return texts;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"[Storage] Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>The first few of the names, each cut short: a journal made by hand may hold millions, or one as long as the file.</summary>
    private static string Named(List<string> names)
    {
        const int Shown = 5, LongestShown = 64;
        var shown = names.Take(Shown).Select(name => $"\"{(name.Length > LongestShown ? name[..LongestShown] + "..." : name)}\"");
        return string.Join(", ", shown) + (names.Count > Shown ? $" and {names.Count - Shown} more" : "");
    }

    private bool Record()
    {
        try
        {
            string written = SafeFile.WriteBeside(path, Json.Write(waiting));
            if (Directory.Exists(path))
                SafeFile.SetAside(path);
            File.Move(written, path, overwrite: true);
            isOnDisk = true;
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"[Storage] Could not write {path}: {error.Message}");
            return false;
        }
    }

    private bool Finish()
    {
        foreach (var (name, text) in waiting.ToList())
        {
            if (fileOf(name).Write(text))
                waiting.Remove(name);
        }

        if (waiting.Count > 0 || !isOnDisk)
            return waiting.Count == 0;

        try
        {
            File.Delete(path);
            isOnDisk = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"[Storage] Could not delete {path}: {error.Message}");
        }

        return true;
    }
}
