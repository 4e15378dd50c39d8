namespace Podium.Engine;

/// <summary>The shape of an oscillator's wave: from the pure sine to the buzzy saw; noise has no pitch.</summary>
public enum Waveform { Sine, Triangle, Square, Saw, Noise }
