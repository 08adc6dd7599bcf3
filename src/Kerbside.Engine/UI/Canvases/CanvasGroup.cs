namespace Kerbside.Engine;

/// <summary>Fades, greys and switches off everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The groups around it neither fade it nor switch it off.</summary>
    public bool IgnoresParentGroups { get; set; }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    /// <summary>Added to every colour channel.</summary>
    public float Brightness { get; set; }
}
