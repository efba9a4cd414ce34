namespace UI_Vrelix;

/// <summary>Tells flying stars and prizes where their buttons are, and tells the buttons when something has arrived.</summary>
public sealed class WinScreenUIMediator(CameraService cameraService, VibrationService vibrationService)
{
    public event Action? OnStarFlightCompleted;

    public event Action? OnTicketRewardFlightCompleted;

    /// <summary>The leaderboard button answers through the callback with its place on the screen.</summary>
    public event Action<Action<Vector2>>? LeadBoardButtonPosWasCalled;

    /// <summary>The settings button answers through the callback with its place on the screen.</summary>
    public event Action<Action<Vector2>>? ProfileButtonPosWasCalled;

    /// <summary>In screen pixels.</summary>
    public Vector2 GetLeadBoardButtonPos() => Ask(LeadBoardButtonPosWasCalled);

    public Vector2 GetProfileButtonWorldPos() => cameraService.MainCamera.ScreenToWorld(Ask(ProfileButtonPosWasCalled));

    public void StarFlightCompleted() => Arrive(OnStarFlightCompleted);

    public void TicketRewardFlightCompleted() => Arrive(OnTicketRewardFlightCompleted);

    private static Vector2 Ask(Action<Action<Vector2>>? question)
    {
        var position = Vector2.Zero;
        question?.Invoke(answer => position = answer);
        return position;
    }

    private void Arrive(Action? arrival)
    {
        arrival?.Invoke();
        vibrationService.MediumVibro();
    }
}
