/*
 * Kinds of parameter; starting values are held as floats for each.
 */
namespace Podium.Engine;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }
