using Ostrel.Config;

namespace Ostrel;

public class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";

    /// <summary>The state that the state machine holds while an activity lasts.</summary>
    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}
