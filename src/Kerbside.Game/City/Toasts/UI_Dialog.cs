namespace Kerbside.Game;

/// <summary>A toast that says that a plot is fully upgraded, whatever status it is given.</summary>
public sealed class UI_Dialog(Label _text) : TimedToast
{
    public void ShowDialog(string status)
    {
        Settext(status);
        Show();
    }

    public void Settext(string status) => _text.Text = TextDefines.CITY_MESSAGE_FULLY_UPGRADED;
}
