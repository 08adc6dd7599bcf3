using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>
/// A text file that survives a crash at any moment. A write replaces it whole and keeps the version before it; a version that
/// cannot be read is set aside, never overwritten, and so is one larger than <paramref name="maxBytes"/>. Keep one instance for
/// each file, and read it before writing.
/// </summary>
/// <param name="maxBytes">Far more than the file is ever given: one that is larger is damaged, and is not read.</param>
public sealed class SafeFile(string path, int maxBytes = SafeFile.RecordLimit)
{
    public const string PreviousSuffix = ".previous";
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The largest record that is read, far more than any that the game writes.</summary>
    public const int RecordLimit = 16 << 20;

    /// <summary>The suffix of the file that a write fills before it takes the file's place.</summary>
    public const string TemporarySuffix = ".writing";

    private const int ChunkBytes = 64 << 10;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private string? textOnDisk;
    private bool mustSetAside;

    /// <param name="name">The file's name, or its path under the data folder.</param>
    /// <exception cref="ArgumentException">The name would reach outside the data folder.</exception>
    public static SafeFile InDataFolder(string name, int maxBytes = RecordLimit) =>
        name.Split('/', '\\').All(FileNames.IsPlain)
            ? new(Path.Combine(Application.DataPath, name), maxBytes)
            : throw new ArgumentException($"{name} is not a file in the data folder.", nameof(name));

    /// <summary>The record in the file, else in its previous version, else null.</summary>
    public T? ReadJson<T>() where T : class => Read(text => Json.TryParse(text, out T? record) ? record : null);

    /// <summary>What <paramref name="parse"/> makes of the file, else of its previous version, else null.</summary>
    /// <param name="parse">Answers null for a text that is not good.</param>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        if (TryRead(path, parse, out var content, out textOnDisk))
            return content;

        mustSetAside = !SetAside(path);
        if (TryRead(path + PreviousSuffix, parse, out content, out _))
            return content;

        SetAside(path + PreviousSuffix);
        return null;
    }

    /// <summary>Whether the file is known to hold this text already.</summary>
    public bool Holds(string text) => text == textOnDisk;

    /// <inheritdoc cref="Write"/>
    public bool WriteJson(object record) => Write(Json.Write(record, indented: true));

    /// <summary>Costs nothing when the file already holds this text. A failure is logged and leaves the old file whole.</summary>
    public bool Write(string text)
    {
        if (text == textOnDisk)
            return true;
        if (mustSetAside && !SetAside(path))
            return false;

        mustSetAside = false;
        try
        {
            Replace(text);
            textOnDisk = text;
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"[Storage] Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether this is one of the ways in which the file system says no.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Reads a whole file as text, like <see cref="File.ReadAllText(string)"/>, unless it is larger than <paramref name="maxBytes"/>:
    /// then it is damaged, and <see cref="FileTooLargeException"/> says so. No more than that is read, even of a file that grows
    /// meanwhile.
    /// </summary>
    public static string ReadText(string file, int maxBytes, Encoding? encoding = null)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.Length > maxBytes)
            throw new FileTooLargeException(file, maxBytes);

        var bytes = new MemoryStream((int)stream.Length);
        var chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1L - bytes.Length))) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
                throw new FileTooLargeException(file, maxBytes);
        }

        bytes.Position = 0;
        using var reader = new StreamReader(bytes, encoding ?? Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Writes the text beside <paramref name="file"/>, all the way to the disk, to be moved into its place.</summary>
    /// <returns>The path of what was written.</returns>
    internal static string WriteBeside(string file, string text)
    {
        string temporary = file + TemporarySuffix;
        MakeFolder(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    /// <summary>Makes the folder, unless it is there already. A file where it belongs is set aside, as a damaged one is.</summary>
    public static void MakeFolder(string folder)
    {
        if (File.Exists(folder))
            SetAside(folder, "a file where a folder belongs");
        Directory.CreateDirectory(folder);
    }

    private void Replace(string text)
    {
        string temporary = WriteBeside(path, text);
        if (Directory.Exists(path + PreviousSuffix))
            SetAside(path + PreviousSuffix);
        if (File.Exists(path))
            File.Replace(temporary, path, path + PreviousSuffix);
        else
            File.Move(temporary, path);
    }

    private bool TryRead<T>(string file, Func<string, T?> parse, [NotNullWhen(true)] out T? content, out string? text)
        where T : class
    {
        (content, text) = (null, null);
        if (!File.Exists(file))
            return false;

        try
        {
            string read = ReadText(file, maxBytes, StrictUtf8);
            content = parse(read);
            text = content is null ? null : read;
        }
        catch (Exception error) when (IsFileError(error) || error is DecoderFallbackException or JsonException)
        {
            Log.Error($"[Storage] Could not read {file}: {error.Message}");
        }

        return content is not null;
    }

    /// <summary>
    /// Moves a damaged file out of the way, to the first free name of the form <c>NAME.unreadable-N</c>, and logs it. A folder
    /// where the file belongs goes the same way, with whatever it holds.
    /// </summary>
    /// <returns>True when the file is out of the way.</returns>
    public static bool SetAside(string file) =>
        SetAside(file, Directory.Exists(file) ? "a folder where a file belongs" : "unreadable");

    private static bool SetAside(string path, string fault)
    {
        bool isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path))
            return true;

        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}{UnreadableSuffix}-{n}").First(name => !Path.Exists(name));
        try
        {
            if (isFolder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Error($"[Storage] {path} is {fault} and was set aside as {aside}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"[Storage] {path} is {fault} and could not be set aside: {error.Message}");
            return false;
        }
    }
}
