namespace Kerbside.Engine;

/// <summary>Turns a term into the present language's text. A text that is no term stands for itself.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    private static readonly Dictionary<string, Lazy<IReadOnlyDictionary<string, string>>> Tables = [];
    private static readonly Dictionary<string, Func<bool>?> Conditions = [];

    public static event Action? LanguageChanged;

    /// <summary>Setting a language that is not supported gives the default one.</summary>
    public static string Language
    {
        get;
        set
        {
            string language = IsSupported(value) ? value : DefaultLanguage;
            if (language == field)
                return;

            field = language;
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    /// <param name="canBeShown">For a language that needs something of the machine, such as a font.</param>
    public static void AddLanguage(string language, Func<IReadOnlyDictionary<string, string>> loadTexts, Func<bool>? canBeShown = null) =>
        (Tables[language], Conditions[language]) = (new(loadTexts), canBeShown);

    public static bool IsSupported(string? language) =>
        language is not null && Conditions.TryGetValue(language, out var canBeShown) && (canBeShown?.Invoke() ?? true);

    public static string Get(string term) => Find(Language, term) ?? Find(DefaultLanguage, term) ?? term;

    /// <summary>The term's text with its {0}, {1}... filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(term), values);

    private static string? Find(string language, string term) => Tables.GetValueOrDefault(language)?.Value.GetValueOrDefault(term);
}
