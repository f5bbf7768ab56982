namespace Brindlewick.Scripts.UI;

/// <summary>The shop's cards were re-rolled; <paramref name="indexRoll"/> counts from 0 in each visit.</summary>
public readonly record struct ReRollEvent(int indexRoll);
