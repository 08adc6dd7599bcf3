namespace Kerbside.Tours;

/// <summary>Marks a static method that takes a <see cref="Tour"/> as a stop of the tour. Each stop has a fresh game to itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StopAttribute : Attribute
{
    /// <summary>It shows art rather than a screen, so it is visited once and not in each language.</summary>
    public bool IsReference { get; init; }
}
