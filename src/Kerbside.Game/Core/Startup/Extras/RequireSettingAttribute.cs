namespace Kerbside.Game;

/// <summary>A local setting that a module needs.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireSettingAttribute(string name, PrefsSettings.FieldType fieldType) : Attribute
{
    public string Name => name;

    public PrefsSettings.FieldType FieldType => fieldType;
}
