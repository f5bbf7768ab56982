namespace QuobEngine.UI;

/// <summary>Shows one row for each record of a list. Rows are made when none is free, and never destroyed.</summary>
public class BaseBox<TItem, TData> : Component where TItem : BaseItem<TData>
{
    /// <summary>The parent of the rows.</summary>
    public SceneObject? attachMent;

    public Template<TItem> templateItem = null!;

    /// <summary>A record that is still in the list keeps its row.</summary>
    public bool findExistData;

    public List<ObjectEvent> onDataAction = [];
    public List<ObjectEvent> onItemClick = [];

    protected List<TData> _infos = [];
    protected List<TItem> items = [];

#pragma warning disable CS8714 // A list may hold nulls, but they are never used as keys.
    public Dictionary<TData, TItem> Item { get; } = [];
#pragma warning restore CS8714

    /// <summary>Kept by reference: assign it again to show a change.</summary>
    public virtual List<TData> DataSource
    {
        get => _infos;
        set
        {
            DeactivateRowsIfEmpty();
            _infos = value;
            repaint();
        }
    }

    public List<TItem> Items
    {
        get => items;
        set => items = value;
    }

    public List<TItem> GetItemsActive() => items.FindAll(row => row.SceneObject.ActiveSelf);

    public void repaint()
    {
        Item.Clear();
        foreach (var row in items)
        {
            (row.Dirty, row.Using) = (!row.Using, false);
            row.hide();
        }

        // Filling a row may change the source list.
        var records = _infos?.ToArray() ?? [];

        // Claim the kept rows first, so that no new record takes one.
        for (var i = records.Length - 1; i >= 0; i--) ClaimKeptRow(records[i]);
        for (var i = 0; i < records.Length; i++) Paint(records[i], i);
        if (attachMent is not null) resortItem();
    }

    public virtual void HideItemsIfEmpty() => DeactivateRowsIfEmpty();

    public virtual void setDataItem(TData data, TItem row)
    {
        row.parentBox = Transform;
        row.Data = data;
    }

    /// <summary>For the entry animation of a row that starts showing a record.</summary>
    public virtual void showNewItem(TItem row) { }

    public virtual bool isItemEffect() => false;

    public virtual void resortItem()
    {
        foreach (var layout in attachMent?.GetAll<ILayoutGroup>() ?? []) layout.Reposition();
    }

    protected override void OnCreate() => HideItemsIfEmpty();

    private void Paint(TData record, int index)
    {
        var kept = ClaimKeptRow(record);
        var row = kept ?? items.Find(free => !free.Using) ?? CreateRow();
        row.Dirty |= kept is null;
        row.Index = index;
        setDataItem(record, row);
        (row.onDataAction, row.onItemAction) = (onDataAction, onItemClick);
        if (kept is null) showNewItem(row);
        if (record is not null) Item[record] = row;

        row.show(!isItemEffect());
        row.Using = true;
    }

    private TItem? ClaimKeptRow(TData record)
    {
        if (!findExistData || record is null || items.Find(row => ReferenceEquals(row.Data, record)) is not { } kept) return null;

        kept.Using = true;
        if (kept.Dirty) showNewItem(kept);
        return kept;
    }

    private TItem CreateRow()
    {
        var row = templateItem.Instantiate(attachMent);
        items.Add(row);
        return row;
    }

    private void DeactivateRowsIfEmpty()
    {
        if (_infos is { Count: > 0 }) return;
        foreach (var row in GetItemsActive()) row.SceneObject.SetActive(false);
    }
}
