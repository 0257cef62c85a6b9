namespace Brimhold;

/// <summary>Owns the routines that a tutorial's steps start, so that leaving the tutorial can stop them all at once.</summary>
public sealed class StepRoutines : Component;
