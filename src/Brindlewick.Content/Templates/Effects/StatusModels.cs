namespace Brindlewick.Content.Templates;

/// <summary>What a character wears while a status effect lasts.</summary>
public static class StatusModels
{
    private static readonly Template StolenHeart = Rising("StolenHeart", "status/steal-health");

    public static readonly Template Stun = Worn("StunModel", "status/stun", picture => Track.Rotation(picture, -7, 7));
    public static readonly Template Freeze = Worn("FreezeModel", "status/freeze", picture => Track.Scale(picture, 1, 1.02f));
    public static readonly Template Slow = Worn("SlowModel", "status/slow", picture => Stretch(picture, 1.06f, 0.9f));
    public static readonly Template Burn = Worn("BurnModel", "status/burn", picture => Stretch(picture, 0.92f, 1.14f), seconds: 0.16f);
    public static readonly Template Fear = Worn("FearModel", "status/fear", picture => Track.Rotation(picture, -4, 4), seconds: 0.07f);

    /// <summary>Round a hero who cannot be hurt.</summary>
    public static readonly Template Shield = new("ShieldModel", () => Swaying("status/shield", picture => Track.Scale(picture, 0.96f, 1.04f), 0.5f));

    public static readonly Template Guard = new("GuardModel", () =>
    {
        var model = Shield.Build();
        model.Add(new FitToWearer(drawnForLift: HeroTemplates.Lift));
        return model;
    });

    // These two effects are over in the call that starts them, so their pictures float off by themselves.
    public static readonly Template StealHealth = new("StealHealthModel", () => new SceneObject("Model", new LeaveBehind(StolenHeart)));
    public static readonly Template InstantDeath = Rising("InstantDeathModel", "status/instant-death");

    private static Template Worn(string name, string picture, Func<Transform, TweenTrack> sway, float seconds = 0.35f) => new(name, () =>
    {
        var model = Swaying(picture, sway, seconds);
        model.Add(new FitToWearer());
        return model;
    });

    private static SceneObject Swaying(string picture, Func<Transform, TweenTrack> sway, float seconds)
    {
        var model = new SceneObject("Model");
        var look = new SpriteRenderer();
        var sprite = model.AddChild(new SceneObject("Picture", look, new SpriteAddressable { spriteRenderer = look, spriteData = new(picture) }));

        // A hair nearer than the wearer's feet, which puts it just in front of the wearer.
        sprite.Transform.LocalPosition = new Vector3(0, -0.02f, 0);
        sprite.Add(TweenPlayer.Endless(WrapMode.PingPong, seconds, sway(sprite.Transform).Eased(Ease.InOutSine)));
        return model;
    }

    private static TweenTrack Stretch(Transform picture, float x, float y) => Track.Scale(picture, Vector3.One, new Vector3(x, y, 1));

    private static Template Rising(string name, string picture) => Puffs.Puff(
        name,
        () => new ParticleSystem { Bursts = [new(1)], Shape = EmitterShape.Cone(0, heading: 90), Speed = 1.6f, Lifetime = 0.8f },
        picture);

    private sealed class LeaveBehind(Template effect) : Component, IPoolListener
    {
        public void OnSpawn(Pool pool) { }

        public void OnDespawn() => Pools.Get(VyrUltis.Constant.POOL_VFX).Spawn(effect, position: Transform.Position);
    }

    /// <summary>Stands a model at its wearer's feet and sizes it to the wearer. Most are drawn for a small enemy.</summary>
    private sealed class FitToWearer(float drawnForLift = 0.42f) : Component
    {
        // The effect centres its model on the wearer after spawning it, so this cannot be done once when enabled.
        protected override void OnLateFrame()
        {
            if (SceneObject.Parent?.Get<Character>()?.MeshRenderer is not { } wearer) return;

            var feet = wearer.Transform.LocalPosition;
            if (Transform.LocalPosition == feet) return;

            (Transform.LocalPosition, Transform.LocalScale) = (feet, new Vector3(-feet.Y / drawnForLift));
            GetInChildren<SpriteRenderer>()!.SortingOrder = wearer.SortingOrder;
        }
    }
}
