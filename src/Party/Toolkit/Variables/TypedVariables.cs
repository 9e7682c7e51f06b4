/*
 * Gives the shared Variable<T> concrete value types, and lets the numeric ones change by an amount
 * as well as be set outright.
 */
using System.Numerics;

namespace QVToolkitUtilities.AppUtils.Variables;

public abstract class NumberVariable<T>(T value) : Variable<T>(value) where T : INumber<T>
{
    /// <summary>
    /// Goes through SetValue, so _manualMode blocks it, and adding zero still raises OnUpdate.
    /// </summary>
    public void ApplyChange(T amount) => SetValue(Value + amount);

    /// <summary>
    /// Reads the other amount once, without subscribing; passing the variable itself doubles it, 3
    /// to 6.
    /// </summary>
    public void ApplyChange(NumberVariable<T> amount) => ApplyChange(amount.Value);
}

public sealed class FloatVariable(float value = 0) : NumberVariable<float>(value);

public sealed class IntVariable(int value = 0) : NumberVariable<int>(value);

public sealed class BoolVariable(bool value = false) : Variable<bool>(value);

public sealed class ColorVariable(Colour value = default) : Variable<Colour>(value);

public sealed class StringVariable(string value = "") : Variable<string>(value);

public sealed class Texture2DVariable(Picture? value = null) : Variable<Picture?>(value);

/// <summary>Holds a template: a function that builds a node under the parent that it is given.</summary>
public sealed class MoldexVariable(Func<SceneNode, SceneNode>? value = null) : Variable<Func<SceneNode, SceneNode>?>(value);
