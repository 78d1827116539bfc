using Engine.Rendering;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// Asks the player to confirm a product before it is granted, showing its name, icon and price: Buy grants it
/// once and closes, Cancel closes with nothing granted. It stands in for the store's payment; none is taken.
/// </summary>
public sealed class ConfirmDialog : UIVelko.Ui_Panel
{
    public Text? productText;
    public Text? priceText;
    public Image? productIcon;

    private Action? _grant;

    public void Ask(string product, Texture icon, string price, Action grant)
    {
        _grant = grant;
        if (Exists(productText))
            productText!.Value = product;
        if (Exists(priceText))
            priceText!.Value = price;
        if (Exists(productIcon))
            productIcon!.Texture = icon;
        GameObject.SetActive(true);
        Enable(true);
    }

    /// <summary>Grants the product asked about; a second tap while the dialog closes grants nothing more.</summary>
    public void Confirm()
    {
        var grant = _grant;
        Close();
        grant?.Invoke();
    }

    public void Cancel() => Close();

    private void Close()
    {
        _grant = null;
        Disable(false);
    }
}
