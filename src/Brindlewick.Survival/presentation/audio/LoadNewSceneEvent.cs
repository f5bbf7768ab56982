namespace Zelkor.Audio;

/// <summary>Bus request that the sound manager forget the sources that have gone with their scene.</summary>
public sealed class LoadNewSceneEvent;
