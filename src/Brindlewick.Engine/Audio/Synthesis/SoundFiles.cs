using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Brindlewick.Engine.Audio;

/// <summary>The recipes of a content folder's <c>sound/</c>. They are read once, and worlds share their clips.</summary>
public sealed class SoundFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<SoundFiles>> ByFolder = new();

    private readonly List<Sound> sounds = [];

    private SoundFiles(string folder)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking().Build();
        foreach (var path in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal)) Read(reader, path);
    }

    public IReadOnlyList<Sound> Sounds => sounds;

    /// <summary>What could not be read, each with its file.</summary>
    public List<string> Faults { get; } = [];

    public static SoundFiles Of(World world) =>
        ByFolder.GetOrAdd(Path.Combine(world.Settings.ContentFolder, "sound"), folder => new(() => new SoundFiles(folder))).Value;

    /// <summary>Renders all but the music, one clip after another, so that none is late the first time that it is played.</summary>
    public async Task LoadEffects()
    {
        foreach (var clip in sounds.Where(sound => !sound.Recipe.IsMusic).SelectMany(sound => sound.Takes)) await clip.Load();
    }

    private void Read(IDeserializer reader, string path)
    {
        var file = $"sound/{Path.GetFileName(path)}";
        try
        {
            foreach (var (name, recipe) in reader.Deserialize<Dictionary<string, SoundRecipe>>(File.ReadAllText(path))) Add(file, name, recipe);
        }
        catch (YamlException error)
        {
            Faults.Add($"{file}:{error.Start.Line}: {error.Message}");
        }
    }

    private void Add(string file, string name, SoundRecipe recipe)
    {
        try
        {
            var takes = Enumerable.Range(0, recipe.Takes).Select(take => Synthesiser.Clip(take == 0 ? name : $"{name}-{take + 1}", recipe, take));
            sounds.Add(new Sound(name, recipe, [.. takes]));
        }
        catch (FormatException error)
        {
            Faults.Add($"{file}: {name}: {error.Message}");
        }
    }

    public sealed record Sound(string Name, SoundRecipe Recipe, SoundClip[] Takes);
}
