/*
 * Decides whether InputService creates the event system, which it does by default.
 */
using Ostrel.Config;

namespace Ostrel.Input;

public class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
