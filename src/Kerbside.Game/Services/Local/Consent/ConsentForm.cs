/*
 * Shows a privacy card over a dimmed screen and passes the player's choice to the given action,
 * true for Allow and false for the refusal.
 */
namespace Kerbside.Game;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class ConsentForm(Action<bool> onAnswer) : ServiceScreen
{
    public static ConsentForm Open(Action<bool> onAnswer) => Present(new ConsentForm(onAnswer));

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        PrivacyCard.Build(this, "TXT_CONSENT_QUESTION", ("TXT_ALLOW", () => Answer(true)), ("TXT_CONSENT_REFUSE", () => Answer(false)))
            .PopIn().IgnoreTimeScale();
    }

    private void Answer(bool isGranted)
    {
        // Closes first, so the form is already dismissed when the caller acts on the answer.
        Close();
        onAnswer(isGranted);
    }
}
