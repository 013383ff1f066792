namespace Redoubt.Services;

/// <summary>A purchase that waits for the player's yes or no. Only the first answer counts.</summary>
public sealed class Checkout(Product product, Action<bool> answered)
{
    private bool isAnswered;

    public Product Product => product;

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool isConfirmed)
    {
        if (isAnswered) return;
        isAnswered = true;
        answered(isConfirmed);
    }
}
