namespace QuobEngine;

/// <summary>Marks an object that gathers effects under it.</summary>
public sealed class EffectCollection : Component;
