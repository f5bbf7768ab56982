namespace QuobEngine.UI;

/// <summary>A row of a <see cref="BaseBox{TItem, TData}"/>, showing one record.</summary>
public class BaseItem<TData> : Component
{
    protected TData _data = default!;

    public List<ObjectEvent> onDataAction = [];
    public List<ObjectEvent> onItemAction = [];
    public Transform? parentBox;

    /// <summary>The row shows a record in the current paint.</summary>
    public bool Using;

    /// <summary>The row was not in use before this paint.</summary>
    public bool Dirty;

    public int Index;

    public TData Data
    {
        get => _data;
        set => setData(value);
    }

    public virtual void setData(TData data) => _data = data;

    public virtual void executeFirst() => executeIndex(0);

    public void executeSecond() => executeIndex(1);

    public void executeIndex(int index)
    {
        onDataAction.ElementAtOrDefault(index)?.Invoke(_data);
        onItemAction.ElementAtOrDefault(index)?.Invoke(this);
    }

    public virtual void show(bool imediately) => SceneObject.SetActive(true);

    public virtual void hide() => SceneObject.SetActive(false);
}
