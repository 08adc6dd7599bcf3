namespace Kerbside.Game;

/// <summary>A toast that says that a plot is fully upgraded, whatever status it is given.</summary>
public sealed class UI_Dialog(TimedToast toast) : Component
{
    public void ShowDialog(string status)
    {
        Settext(status);
        toast.Show();
    }

    public void HideDialog() => toast.Hide();

    public void Settext(string status) => toast.Text.Text = TextDefines.CITY_MESSAGE_FULLY_UPGRADED;
}
