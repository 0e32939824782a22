namespace Vantorel.Game.Core;

/// <summary>The game cannot start with its settings. The message is one line, for the operator.</summary>
public sealed class SettingsException(string message) : Exception(message);
