namespace Kerbside.Game;

// Pop-ups that wait their turn: the last queued is shown first, and each completed hide shows the next.
public sealed partial class UIDialogController
{
    public Stack<UIDialogBase> StackDialog { get; } = [];

    /// <summary>Set only inside a hide that finds the race to be over.</summary>
    public bool IsShowingEndRace { get; set; }

    /// <summary>Runs once, when the stack is found empty.</summary>
    public Action? ActionOnEndStackDialog { get; set; }

    public bool IsEmptyStack() => StackDialog.Count == 0;

    public bool HasDialogInStack() => !IsEmptyStack();

    public bool IsDialogContainInStack<T>() where T : UIDialogBase => StackDialog.Any(dialog => dialog.GetType() == typeof(T));

    public T AddToStack<T>() where T : UIDialogBase, new()
    {
        var dialog = GetDialog<T>();

        // Deactivating one that is on show would leave it unseen and unable ever to be closed.
        if (!dialog.IsShowed)
            dialog.SetVisible(false);
        StackDialog.Push(dialog);
        return dialog;
    }

    public void ShowDialogsInStack()
    {
        if (StackDialog.TryPop(out var dialog))
        {
            dialog.actionShowNextDialog = () =>
            {
                LogStack("on hide", dialog);
                ShowDialogsInStack();
            };
            LogStack("show", dialog);
            dialog.Show();
        }
        else if (!IsShowingEndRace)
        {
            ActionOnEndStackDialog?.Invoke();
            ActionOnEndStackDialog = null;
        }
    }

    public string GetAllNameOfDialogOnStack() =>
        string.Concat(StackDialog.Select((dialog, i) => $"\n{i + 1}. {dialog.SceneObject.Name}")) + "\n";

    private void LogStack(string what, UIDialogBase dialog) =>
        Log.Info($"[stack]({StackDialog.Count}) {what}: {dialog.SceneObject.Name}{GetAllNameOfDialogOnStack()}");
}
