namespace Kerbside.Game;

/// <summary>The labels by which scene objects are told apart.</summary>
public static class Tags
{
    /// <summary>A trigger that starts a car's exit drive.</summary>
    public const string Road = "Road";

    /// <summary>A point of a car that a trail may hang from.</summary>
    public const string TrailPosition = TextDefines.TAG_TRAIL;

    /// <summary>A collider that never counts as a struck car.</summary>
    public const string WorldSpaceButton = "WorldSpaceButton";
}
