/*
 * Lists classes, one ItemClassUI for each ClassItemInfo, with nothing added to BaseBox.
 */
namespace Brindlewick.Scripts.UI;

public sealed class BoxBuffClass : BaseBox<ItemClassUI, ClassItemInfo>;
