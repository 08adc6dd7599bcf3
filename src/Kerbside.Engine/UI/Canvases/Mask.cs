namespace Kerbside.Engine;

/// <summary>Clips everything below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius => cornerRadius;
}
