/*
 * Adds no members of its own to the shared Singleton base.
 */
namespace LoginStoreZelkor.Scripts;

public sealed class PlayerAccountService : Singleton<PlayerAccountService>;
