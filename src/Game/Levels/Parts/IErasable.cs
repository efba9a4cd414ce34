namespace Infrastructure;

/// <summary>A part of a level that the eraser acts on. A part leaves out the operations it has no use for.</summary>
public interface IErasable
{
    /// <summary>While any part reports this, the winnable parts are asked for their result.</summary>
    bool WasInteracted => false;

    void Init();

    void SetEraseMaterial(Material eraseMat, Camera mainCam) { }

    void SetDefaultMaterial() { }

    /// <summary>The level has been won or lost.</summary>
    void FinishErasable() { }

    /// <summary>Every frame of a stroke with Moved, and once at its end with Ended.</summary>
    void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked);

    /// <summary>At the end of every stroke, after the result check.</summary>
    void ResetAttempt() { }

    void ActivateHint() { }
}
