namespace Vyr.Scripts.Core;

/// <summary>The lucky wheel.</summary>
public sealed class SpinSetting
{
    public SpinItem[] slices = [];
    public int rollFreeInDay = 5;
    public int rollWatchInDay = 5;

    /// <summary>Won after <see cref="countRollToClaim"/> spins.</summary>
    public CharacterItem characterMainReward = null!;

    public int countRollToClaim = 100;

    public sealed class SpinItem
    {
        public Sprite? Icon;
        public LocalizeString outString;
        public LocalizeString insideString;

        /// <summary>A losing slice.</summary>
        public bool empty;

        /// <summary>The <see cref="reward"/> is a hero's pieces.</summary>
        public bool characterPieces;

        public ItemWithQuantity reward = new();
        public int quantityPiece = 5;
        public float weight = 1;
    }
}
