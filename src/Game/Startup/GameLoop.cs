/*
 * Sets up the erasing game, starts it and then updates it once a frame in an endless routine.
 */
namespace Infrastructure;

public sealed class GameLoop : Component
{
    public void Init(Container container)
    {
        IGame game = container.AddComponent<ErasingGame>(Entity);
        // StartGame uses the controller that InitGame creates.
        game.InitGame();
        game.StartGame();
        StartRoutine(Run(game));
    }

    private static IEnumerator<Wait> Run(IGame game)
    {
        Action update = game.UpdateAction;
        while (true)
        {
            update.RaiseLogged();
            yield return Wait.Frame;
        }
    }
}
