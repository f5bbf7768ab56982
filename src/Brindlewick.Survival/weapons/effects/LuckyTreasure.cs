/*
 * Declares a type without members, so an instance carries only its type.
 */
namespace Vyr.Scripts.Core;

public sealed class LuckyTreasure;
