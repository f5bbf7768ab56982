/*
 * Plays the feedback action stored under a style name; the first entry with that name decides, and
 * an unknown name or an entry without an action does nothing.
 */
namespace Gildcrest;

/// <summary>Switches an object between named looks.</summary>
public sealed class VariantStyleObject : Component
{
    public VariantStyleInfo[] datas = [];

    public void ExecuteStyle(string style) => datas.Find(data => data.styleName == style)?.feedBackAction.OrNull()?.Play();
}

public sealed class VariantStyleInfo
{
    public string styleName = "";
    public FeedBackAction? feedBackAction;
}
