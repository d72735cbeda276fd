namespace RoraVerorid.Engine;

/// <summary>The game cannot start. The message is one sentence for whoever tried to start it.</summary>
public sealed class LaunchException(string sentence, Exception? cause = null) : Exception(sentence, cause);
