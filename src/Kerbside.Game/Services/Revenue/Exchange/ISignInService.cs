namespace Kerbside.Game;

/// <summary>Vouches for the player to the game's own web functions.</summary>
public interface ISignInService
{
    string ProjectId { get; }

    /// <summary>Empty while nobody is signed in. It must never be logged.</summary>
    Task<string> GetIdentityToken();
}
