namespace Redoubt.Scenes;

/// <summary>The cloth of a ribbon: teal as a rule, rust for danger and defeat, gold for rewards.</summary>
public enum RibbonStyle { Teal, Rust, Gold }
