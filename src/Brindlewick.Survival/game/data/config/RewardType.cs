/*
 * Lists the kinds of reward, numbered from 0 in this order.
 */
namespace Vyr.Scripts.Core;

public enum RewardType
{
    Currency,
    Pieces,
    Character,
    UpgradeCard,
    Free,
    NoelHat,
}
