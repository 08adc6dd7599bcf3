namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>The sheet pops in; its buttons come to rest after this.</summary>
    private const float SheetPopInSeconds = 0.4f;

    public void ConfirmPurchase() => AnswerStore(StoreAnswer.Confirm);

    public void CancelPurchase() => AnswerStore(StoreAnswer.Cancel);

    /// <summary>Leaves the purchase to an approval, which comes after <see cref="LocalStore.ApprovalSeconds"/>.</summary>
    public void DeferPurchase() => AnswerStore(StoreAnswer.Defer);

    private void AnswerStore(StoreAnswer answer)
    {
        WaitUntil(() => OnTopOfGame<StoreSheet>() is not null, what: "the store's sheet");
        Seconds(SheetPopInSeconds);
        Tap(OnTopOfGame<StoreSheet>()!.ButtonFor(answer));
        Frames(2);
    }
}
