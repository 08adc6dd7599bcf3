namespace Kerbside.Game;

/// <summary>The menu path under which a tool would offer a module.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RegisterModuleAttribute(string path) : Attribute
{
    public string Path => path;
}
