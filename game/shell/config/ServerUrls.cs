/*
 * Declares an empty class, with no members and no state.
 */
namespace Model;

public sealed class ServerUrls;
