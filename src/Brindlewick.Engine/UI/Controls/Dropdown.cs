/*
 * Keeps an index into Options and shows that option in the caption. A press builds any rows still
 * lacking, refills them all, opens the popup and moves the list into the window. A click on a row
 * closes the popup and sets Value, which updates the caption and raises the signal.
 */
namespace Brindlewick.Engine.UI;

/// <summary>Shows the chosen option, and the list of all of them when pressed.</summary>
public sealed class Dropdown : Selectable
{
    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public readonly Signal<int> onValueChanged = new();

    public DropdownRow caption = null!;

    /// <summary>Active while the list is open. It holds <see cref="rowParent"/> and a blocker that calls <see cref="Close"/>.</summary>
    public SceneObject popup = null!;

    public SceneObject rowParent = null!;
    public Func<DropdownRow> buildRow = null!;

    private readonly List<DropdownRow> rows = [];
    private int chosen;
    private Vector2? listHome;

    /// <summary>
    /// The initializer bypasses the setter, so ShowCaption does not run while caption is still
    /// null. A new list keeps the chosen index and raises no signal.
    /// </summary>
    public IReadOnlyList<DropdownOption> Options { get; set { field = value; ShowCaption(); } } = [];

    public int Value
    {
        get => chosen;
        set
        {
            if (chosen == value) return;

            chosen = value;
            ShowCaption();
            onValueChanged.Invoke(value);
        }
    }

    public void Close() => popup.SetActive(false);

    protected override void OnDisable() => Close();

    protected override void OnPressed()
    {
        while (rows.Count < Options.Count) AddRow(rows.Count);
        // Rows are reused: after five options, a list of three hides rows 3 and 4.
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Control.SceneObject.SetActive(i < Options.Count);
            rows[i].Control.IsDefault = i == chosen;
            rows[i].Show(Options.ElementAtOrDefault(i));
        }

        popup.SetActive(true);
        KeepListOnScreen();
    }

    private void KeepListOnScreen()
    {
        LayoutController.Rebuild(popup);
        var list = (RectTransform)rowParent.Transform;
        // Starts from the first position each time, so that earlier shifts do not add up.
        list.AnchoredPosition = listHome ??= list.AnchoredPosition;
        // With y up, a list bottom at -400 in a window ending at -360 rises by 40; one at -300
        // stays.
        list.Position2D += Vector2.UnitY * Math.Max(0, Canvas.Bounds.Min.Y - list.WorldRect.Min.Y);
    }

    private void AddRow(int index)
    {
        var row = buildRow();
        row.Control.SceneObject.Name = $"Option {index}";
        row.Control.Require<Button>().onClick.AddListener(() =>
        {
            // Closed first, so listeners of onValueChanged find the popup already inactive.
            Close();
            Value = index;
        });
        rowParent.AddChild(row.Control.SceneObject);
        rows.Add(row);
    }

    private void ShowCaption() => caption.Show(Options.ElementAtOrDefault(chosen));
}

public sealed record DropdownOption(string Text, Sprite? Picture = null);

public sealed record DropdownRow(Selectable Control, Label Label, Image Picture)
{
    internal void Show(DropdownOption? option)
    {
        Label.Text = option?.Text ?? "";
        Picture.Sprite = option?.Picture;
        Picture.SceneObject.SetActive(option?.Picture is not null);
    }
}
