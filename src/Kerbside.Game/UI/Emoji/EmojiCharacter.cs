namespace Kerbside.Game;

/// <summary>The skeleton of a character and its movement: a head that carries its features, and free parts such as hands.</summary>
public sealed record EmojiCharacter(EmojiBone Head, EmojiBone[] Features, EmojiBone[] FreeParts);
