namespace Kerbside.Tours;

/// <summary>Marks a static method that takes a <see cref="Tour"/> as a stop of the tour. Each stop has a fresh game to itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StopAttribute : Attribute;
