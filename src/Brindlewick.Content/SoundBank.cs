/*
 * Turns the sound files into one AudioDatabase asset, sorting them into effects and music by their
 * recipes.
 */
namespace Brindlewick.Content;

/// <summary>Fills the sound database from the recipes in <c>sound/</c>: a group for each, and a bucket for each of its takes.</summary>
internal static class SoundBank
{
    /// <summary>What start-up loads.</summary>
    public const string Label = "sfx";

    public static void Install(World world)
    {
        var files = SoundFiles.Of(world);
        // Checked before anything is added, so faulty files leave no half-filled assets behind.
        if (files.Faults.Count > 0) throw new FaultyDataException(files.Faults);

        var effects = files.Sounds.Where(sound => !sound.Recipe.IsMusic).ToArray();
        // Only the takes of effects become assets of their own under the label; music is reached
        // through the database, whose elements hold their clips directly.
        foreach (var clip in effects.SelectMany(sound => sound.Takes)) world.Assets.Add(clip.Name, clip, Label);

        var database = new AudioDatabase
        {
            groups = [.. effects.Select(Group<AudioGroupInfo, AudioElementInfos>)],
            musics = [.. files.Sounds.Except(effects).Select(Group<MusicGroupInfo, MusicElementInfos>)],
        };
        world.Assets.Add(nameof(AudioDatabase), database).OnLoaded();
    }

    /// <summary>
    /// Each take gets a bucket with a single element. The type parameters let effects and music
    /// share this code.
    /// </summary>
    private static TGroup Group<TGroup, TBucket>(SoundFiles.Sound sound)
        where TGroup : GroupInfo<TBucket>, new()
        where TBucket : AudioElementInfos, new() => new()
        {
            groupName = sound.Name,
            volume = sound.Recipe.Volume,
            clips = [.. sound.Takes.Select(take => new TBucket { elements = [new AudioElementInfo { clip = take }] })],
        };
}
