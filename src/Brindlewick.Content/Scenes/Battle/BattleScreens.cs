/*
 * Assembles the battle canvas and hands its pieces to the GUIManager. Build makes the manager
 * first, because BackToFront stores panels in its fields while yielding them and passes it to
 * several builders. Those fields are filled only as the sequence is enumerated.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The battle scene's canvas: the HUD, and over it every screen of a run.</summary>
public static class BattleScreens
{
    private const float BlackoutSeconds = 0.6f;

    public static SceneObject Build(FloatVariable timeCountDown, SceneObjectCollection pickups)
    {
        var gui = new GUIManager
        {
            timeCountDown = timeCountDown,
            itemDrop = pickups,
            worldEntities = VariablesAndEventsRegister.Instance.worldEntities,
            OnNewGameEvent = new GameEvent(),
        };
        return Ui.Screen("Battle screens", CanvasOrder.Screen, BackToFront(gui)).With(gui).SceneObject;
    }

    /// <summary>
    /// The order is the stacking order, so a new screen goes after whatever it has to cover.
    /// </summary>
    private static IEnumerable<Component> BackToFront(GUIManager gui)
    {
        yield return Hud.Build(gui);

        yield return gui.winDayPanel = DayBanner.Build();

        yield return gui.boxLevelUp = LevelUpScreen.Build();

        yield return gui.boxUpgrade = ShopScreen.Build();

        yield return WeaponOffers.LuckyUpgrade();

        yield return WeaponOffers.Trial();

        yield return TreasureScreen.Build(out gui.panelLuckyTreasure);

        yield return PauseScreen.Build(gui);

        yield return ItemCards.Popup();

        yield return gui.revivePanel = ReviveScreen.Build();

        yield return DialogueScreen.Build(gui);

        yield return gui.blackPanel = Blackout();

        // The controller is looked up when replay is chosen, but the event's Raise is bound here,
        // so OnNewGameEvent has to be set beforehand.
        yield return gui.losePanel = EndOfRunScreen.Build(() => GameCoreManager.Instance!.Replay(), gui.OnNewGameEvent.Raise);

        yield return gui.unlockCharacterPanel = UnlockBox.Build();

        yield return RatingPrompt.Build();
    }

    private static UIElement Blackout()
    {
        var cover = Ui.PopsOpen(Ui.Patch(Theme.Ink, radius: 0).Named("Blackout").Blocking());
        // PopsOpen has already supplied the tween, so only its length is changed.
        cover.localTweenShow!.duration = BlackoutSeconds;
        return cover;
    }
}
