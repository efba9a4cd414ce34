/*
 * Holds the clips and volumes that AudioService plays. The fail and hint clips have no volume of
 * their own and take the one their source has at that moment.
 */
namespace Services;

public sealed class AudioConfig : Asset
{
    [Authored] public AudioClip levelWonSound = null!;
    [Authored] public float levelWonVolume = 1;
    [Authored] public AudioClip buttonUISound = null!;
    [Authored] public float buttonUISoundVolume = 1;
    [Authored] public AudioClip nextLevelSound = null!;
    [Authored] public float nextLevelVolume = 1;
    [Authored] public AudioClip backgroundMusic = null!;
    [Authored] public float musicVolume = 1;
    [Authored] public AudioClip failSound = null!;
    [Authored] public AudioClip hintClip = null!;
}
