namespace Nightjar.Engine;

/// <summary>Names a list of assets that are loaded and released together.</summary>
public readonly record struct AssetLabel(string Name);

/// <summary>Names one asset that is loaded on demand.</summary>
public readonly record struct AssetReference(string Name);
