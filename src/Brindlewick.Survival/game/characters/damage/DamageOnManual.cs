namespace Vyr.Scripts.Core;

/// <summary>Hurts only what its owner points it at.</summary>
public class DamageOnManual : IDamageBehavior;
