/*
 * Shows up to three icons with amounts. The second and third cells are optional, and ShowCell
 * skips a cell that lacks its image or label. A cell without an icon is hidden and its text
 * emptied.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>Up to three pictures with amounts: what a pack holds.</summary>
public sealed class BoxRewardItemIap : Component
{
    public Image icon1 = null!;
    public Image? icon2, icon3;
    public Label txtValue1 = null!;
    public Label? txtValue2, txtValue3;

    /// <summary>The frame of the first amount.</summary>
    public SceneObject objValue1 = null!;

    public void SetData(Sprite? ic1, Sprite? ic2, Sprite? ic3, bool isFreePack, int value1 = 0, int value2 = 0, int value3 = 0)
    {
        // A null first icon leaves the first cell untouched, which is why OnDisable clears that
        // cell itself.
        if (ic1 is not null)
        {
            ShowCell(icon1, txtValue1, ic1, value1);
            // A free pack keeps the frame at amount 0, because "???" replaces the empty text next.
            objValue1.SetActive(isFreePack || value1 > 0);
            if (isFreePack) txtValue1.Text = "???";
        }

        ShowCell(icon2, txtValue2, ic2, value2);
        ShowCell(icon3, txtValue3, ic3, value3);
    }

    protected override void OnDisable()
    {
        ShowCell(icon1, txtValue1, null, 0);
        SetData(null, null, null, isFreePack: false);
    }

    private static void ShowCell(Image? image, Label? label, Sprite? icon, int amount)
    {
        if (image is null || label is null) return;

        image.Sprite = icon;
        image.SceneObject.SetActive(icon is not null);
        label.Text = icon is not null && amount > 0 ? ItemRewardIapDialog.Amount(amount) : "";
    }
}
