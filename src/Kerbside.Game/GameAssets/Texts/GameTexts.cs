namespace Kerbside.Game;

/// <summary>The game's languages. Each is a folder here, whose files together map every term to its text.</summary>
public static class GameTexts
{
    public static void Install()
    {
        Localization.AddLanguage(LanguageDefines.LANG_EN, () => Read(LanguageDefines.LANG_EN));
        Localization.AddLanguage(LanguageDefines.LANG_JP, () => Read(LanguageDefines.LANG_JP), () => Font.CanShowJapanese);
    }

    public static Dictionary<string, string> Read(string language)
    {
        Dictionary<string, string> texts = [];
        foreach (var (term, text) in GameAssets.List($"Texts/{language}").SelectMany(GameAssets.ReadJson<Dictionary<string, string>>))
            texts[term] = text;
        return texts;
    }
}
