namespace Brannock.Kestavo;

public interface IGameModeService : IGameService
{
    /// <summary>The character of the running level; null outside a level.</summary>
    CharacterBehaviour? GetPlayerCharacter();
}
