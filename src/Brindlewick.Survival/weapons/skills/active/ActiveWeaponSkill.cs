/*
 * Closes the generic base over itself, so Clone creates this type.
 */
namespace Vyr.Scripts.Core;

public sealed class ActiveWeaponSkill : BaseActiveWeaponSkill<ActiveWeaponSkill>;
