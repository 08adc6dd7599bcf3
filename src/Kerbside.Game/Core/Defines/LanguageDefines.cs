namespace Kerbside.Game;

public static class LanguageDefines
{
    public const string LANG_EN = "English";
    public const string LANG_JP = "Japanese";
}
