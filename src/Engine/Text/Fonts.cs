namespace RoraVerorid.Engine;

public sealed class Fonts;
