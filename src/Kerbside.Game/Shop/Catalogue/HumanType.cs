namespace Kerbside.Game;

/// <summary>Chooses a pedestrian's cry when hit, and the fail dialog's warning.</summary>
public enum HumanType
{
    Granny,
    Grandpa,
    Robot,
}
