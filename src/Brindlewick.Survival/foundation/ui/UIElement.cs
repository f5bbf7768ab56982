namespace QuobEngine.UI;

/// <summary>A panel: shown by playing its tween forward, and switched off once the tween has played back.</summary>
public class UIElement : Component, IBackBehaviour
{
    public TweenPlayer? localTweenShow;

    /// <summary>For the scene's wiring; raised after the listeners that code has added.</summary>
    public readonly Signal _onShowBoundEvent = new(), _onHideBoundEvent = new();

    public Action? onShowEvent;
    public Action? onHideEvent;
    public bool isActive;
    public bool RegisterOnBack;
    public int indexLayer;

    public void show() => show(false);

    public void show(bool imediately)
    {
        if (!SceneObject.ActiveSelf)
        {
            // Closing a hidden panel leaves its tween waiting at the far end, from where the panel would appear all at once.
            localTweenShow?.IsEnable = false;
            SceneObject.SetActive(true);
        }

        localTweenShow?.ForcePlayRuntime();
        if (imediately) localTweenShow?.normalizedTime = 1;
    }

    public void showRelative() => show(false);

    public void close()
    {
        if (localTweenShow is null) Deactivate();
        else localTweenShow.ForcePlayBackRuntime();
    }

    public void close(bool imediately)
    {
        if (!imediately) return;

        if (localTweenShow is { } tween)
        {
            tween.Stop();
            tween.normalizedTime = 0;
            tween.onBackArrived.Invoke();
        }

        Deactivate();
    }

    public void ShowBool(bool active)
    {
        if (active) show();
        else close();
    }

    public void hideRelative() { }

    public virtual void OnBack()
    {
        if (RegisterOnBack) close();
    }

    public virtual int GetIndex() => indexLayer;

    public virtual bool BlockHere() => RegisterOnBack;

    protected override void OnLoaded() => localTweenShow?.onBackArrived.AddListener(Deactivate);

    protected override void OnEnable()
    {
        onShowEvent?.Invoke();
        _onShowBoundEvent.Invoke();
    }

    protected override void OnDisable()
    {
        onHideEvent?.Invoke();
        _onHideBoundEvent.Invoke();
    }

    private void Deactivate() => SceneObject.SetActive(false);
}
