namespace Kerbside.Game;

/// <summary>The two tabs of the challenge screen, each a page of its ladder.</summary>
public sealed partial class ChallengePanel : Component
{
    public static Tab selectedTab = Tab.Normal;

    public enum Tab
    {
        Normal = 0,
        Hard = 1,
    }
}
