/*
 * Lists AttributeInfo entries as AttributeItem rows, with its behaviour inherited from BaseBox.
 */
namespace Brindlewick.Scripts.UI;

public sealed class BoxAttribute : BaseBox<AttributeItem, AttributeInfo>;
