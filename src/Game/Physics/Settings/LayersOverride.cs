namespace Infrastructure;

/// <param name="Ignore">True lets the two layers pass through each other; false makes them collide.</param>
public readonly record struct LayersOverride(string Layer1, string Layer2, bool Ignore);
