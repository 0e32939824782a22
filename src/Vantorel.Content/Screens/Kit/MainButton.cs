namespace Vantorel.Content.Screens;

/// <summary>Marks the button that Enter presses on its dialog.</summary>
public sealed class MainButton : Behaviour;
