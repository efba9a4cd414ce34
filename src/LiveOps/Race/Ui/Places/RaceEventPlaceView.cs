namespace Orvane.LiveOps.Events.Race;

/// <summary>A place as a picture and a number. A place below 1 shows nothing.</summary>
public abstract class RaceEventPlaceView : Component
{
    public int Value
    {
        get;
        set
        {
            field = value;
            UpdatePlace();
        }
    }

    [Authored] protected Image? Image { get; private set; }

    [Authored] protected Sprite[] Sprites { get; private set; } = [];

    [Authored] private Text? Text { get; set; }

    protected override void OnCreated() => UpdatePlace();

    /// <summary>Adjusts the number of a place that is on show.</summary>
    protected abstract void Style(Text number);

    private void UpdatePlace()
    {
        var isShown = Value > 0 && Sprites.Length > 0;
        Image?.Sprite = isShown ? Sprites.ForPlace(Value) : null;
        Image?.Enabled = isShown;
        Text?.Content = isShown ? $"{Value}" : "";
        Text?.Enabled = isShown;
        if (isShown && Text is not null)
            Style(Text);
    }
}
