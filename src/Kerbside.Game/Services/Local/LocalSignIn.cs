namespace Kerbside.Game;

/// <summary>Signed in exactly when the service settings hold a token.</summary>
public sealed class LocalSignIn : ISignInService
{
    public string ProjectId => ServiceSettings.Current.CloudProjectId;

    public Task<string> GetIdentityToken() => Task.FromResult(ServiceSettings.Current.SignInToken);
}
