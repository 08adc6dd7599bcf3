namespace Kerbside.Game;

/// <summary>The languages' names, which are also those of their folders in <c>GameAssets/Texts/</c>.</summary>
public static class LanguageDefines
{
    public const string LANG_EN = "English";
    public const string LANG_JP = "Japanese";
}
