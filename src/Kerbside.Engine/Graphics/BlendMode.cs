namespace Kerbside.Engine;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it, unless the material's opacity is lowered.</summary>
    Opaque,

    /// <summary>Lets it show through by the alpha of the vertex colours and the texture.</summary>
    Alpha,

    /// <summary>Brightens it, as light does.</summary>
    Additive,
}
