namespace Brindlewick.Survival.Tests;

/// <summary>A world with the game's pictures and an event system, for screens that a test builds itself.</summary>
public abstract class ScreenTest : IDisposable
{
    protected readonly TestWorld test = new();
    protected readonly List<string> heard = [];

    protected ScreenTest()
    {
        GameContent.Install(test.World);
        Ui.Events().SceneObject.Spawn();
    }

    public void Dispose()
    {
        test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(params Component[] widgets)
    {
        Ui.Screen("Screen", CanvasOrder.Screen, widgets).SceneObject.Spawn();
        test.Step();
    }

    protected Button Button(string name) => Ui.Button(name, onClick: () => heard.Add(name));
}
