namespace QuobEngine.UI;

/// <summary>Places the rows of a list view when it has been repainted.</summary>
public interface ILayoutGroup
{
    void Reposition();
}
