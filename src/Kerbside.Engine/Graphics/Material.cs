namespace Kerbside.Engine;

/// <summary>How a mesh is drawn. Renderers may share one; change a <see cref="Clone"/> to affect just one of them.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>The colour of the surfaces that were built with <see cref="MeshBuilder.Paint"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies every surface.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to every surface, as in a flash or a highlight.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>From 0 to 1: the least shine any surface has.</summary>
    public float Gloss { get; set; }

    /// <summary>Shows the colours as they are, with no light or shadow.</summary>
    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Shows through whatever stands in front of it, as a marker does.</summary>
    public bool IsAlwaysOnTop { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Shown on the surfaces that were built with <see cref="MeshBuilder.Picture"/>.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The lower left corner of the part of the texture that is shown, as a share of the whole.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The size of that part.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool IsTransparent => Blend != BlendMode.Opaque || Opacity < 1;

    public Material Clone() => (Material)MemberwiseClone();
}
