/*
 * Caches the player character and searches the scene again when the cached one is missing,
 * destroyed or inactive.
 */
namespace Brannock.Kestavo;

public sealed class GameModeService : IGameModeService
{
    private CharacterBehaviour? playerCharacter;

    public CharacterBehaviour? GetPlayerCharacter()
    {
        // When the search finds nothing, an inactive character that still exists is kept as the
        // answer.
        if (playerCharacter is not { IsDestroyed: false, SceneObject.IsActive: true })
            playerCharacter = Scene.Find<CharacterBehaviour>() ?? playerCharacter.OrNull();
        return playerCharacter;
    }
}
