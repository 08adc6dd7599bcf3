using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A row of a threshold table: from <paramref name="From"/> on, the amount is <paramref name="Shift"/>.</summary>
public sealed record LevelShifts([property: JsonRequired] int From, [property: JsonRequired] int Shift);
