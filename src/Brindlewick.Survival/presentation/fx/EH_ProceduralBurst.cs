using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuobEngine;

/// <summary>Adds a flat burst at each new particle of an emitter, or at its own position when it is played.</summary>
public sealed class EH_ProceduralBurst : Component
{
    /// <summary>The address of a <see cref="BurstSettingJson"/> text.</summary>
    public const string DefaultsResource = "BurstDefaults";

    /// <summary>The name of the scene's burst renderer to use; when empty, one on or under this object.</summary>
    public string TargetGlobalBurst = "";

    public BurstSettings setting = null!;
    public bool autoRegister;

    public ParticleEventDispatcher? Dispatcher { get; private set; }

    /// <summary>The type that <see cref="setting"/> had when it was loaded.</summary>
    public BurstType cacheType { get; private set; }

    public BurstRenderer? BurstMain => field = field.OrNull() ?? FindRenderer();

    /// <summary>A copy of the defaults for the type, or a plain white explosion where there are none.</summary>
    public static BurstSettings SetDefaultSettings(BurstType type) =>
        World.Current.Service<Defaults>().Record?.settings.Find(entry => entry.type == type) is { } found ? found with { } : new BurstSettings();

    /// <summary>The burst is as large as the object is scaled, so one template serves blasts of every size.</summary>
    public void Play() => BurstMain?.Add(setting, Transform.Position2D, Math.Abs(Transform.WorldScale.Y));

    public void Birth(ParticleBirthInfo notice) => BurstMain?.Add(setting, notice.particle.Position.XY + Transform.Position2D);

    protected override void OnLoaded() => cacheType = (setting ??= SetDefaultSettings(BurstType.Explosion)).type;

    protected override void OnCreate()
    {
        // Looked for while the tree is whole; one that is not there yet is looked for again at the first burst.
        _ = BurstMain;
        if (autoRegister) (Dispatcher = GetInParents<ParticleEventDispatcher>())?.birthCallback.AddListener(Birth);
    }

    protected override void OnDestroy() => Dispatcher?.birthCallback.RemoveListener(Birth);

    private BurstRenderer? FindRenderer() => TargetGlobalBurst == "" ? GetInChildren<BurstRenderer>() : BurstRenderer.Named(TargetGlobalBurst);

    private sealed class Defaults
    {
        public BurstSettingJson? Record { get; } = World.Current.Assets.Find<string>(DefaultsResource) is { } text ? BurstSettingJson.Parse(text) : null;
    }
}

/// <summary>The default settings of each type of burst. Colours are written as <c>#rrggbbaa</c>.</summary>
public sealed class BurstSettingJson
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter(), new HexColor() } };

    public int selectedEffect;
    public List<BurstSettings> settings = [];
    public int sortingLayer;
    public int orderInLayer;

    public static BurstSettingJson? Parse(string text) => JsonSerializer.Deserialize<BurstSettingJson>(text, Format);

    private sealed class HexColor : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected a colour such as #ffc93c.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{Convert.ToHexString([Byte(value.R), Byte(value.G), Byte(value.B), Byte(value.A)])}");

        private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);
    }
}
