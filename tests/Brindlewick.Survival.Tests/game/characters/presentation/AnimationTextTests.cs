/*
 * Checks one floating text through its life: it is spawned from a pool, rises and fades, is put
 * away, and is then spawned again with its full opacity.
 */
namespace Brindlewick.Survival.Tests;

public sealed class AnimationTextTests
{
    [Fact]
    public void A_text_rises_from_where_it_was_put_fades_and_comes_back_as_new()
    {
        using var world = new TestWorld();
        var template = new Template("Text", () => new SceneObject("Text", new TextRenderer(), new AnimationText()));
        var text = template.SpawnFromPool("Texts");
        var label = text.Require<TextRenderer>();
        text.Transform.Position = new Vector3(3, 1, 0);

        world.Run(0.75f);
        Assert.Equal(3, text.Transform.Position.X);
        Assert.Equal(2.5f, text.Transform.Position.Y, 0.01f);
        Assert.Equal(0.5f, label.Color.A, 0.01f);

        // After 1.05 s in all the text has put itself away.
        world.Run(0.3f);
        Assert.False(text.IsActive);
        // Ten spawns are allowed because the pool need not hand out this text first.
        Assert.Contains(text, Enumerable.Range(0, 10).Select(_ => template.SpawnFromPool("Texts")));
        Assert.Equal(1, label.Color.A);
    }
}
