namespace Orvane.LiveOps.Configuration;

/// <summary>A selector written as one function.</summary>
public delegate object? PelmoraGameConfigValueSelectorFunc<in TConfig>(TConfig config, string key);
