/*
 * Looks up the main camera once at startup, and throws if there is none.
 */
namespace Services;

public sealed class CameraService(Runtime runtime) : IStartupInitializable
{
    public Camera MainCamera { get; private set; } = null!;

    public void Initialize() => MainCamera = runtime.Screen.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
}
