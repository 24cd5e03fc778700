/*
 * Holds what a gate does, by which number, and the sign to show for it. The constructors chain:
 * the first picks an operation, the second a number to suit it, and the third stores both and
 * derives the sign.
 */
namespace Hangtime.Game;

public sealed partial class MathMultiplierController
{
    /// <summary>One gate's operation.</summary>
    public sealed class MathActionParams
    {
        /// <summary>
        /// Random gates cast the numbers 0 to 3 to this enum, so its values must stay within that
        /// range without gaps.
        /// </summary>
        public MathActionEnum mathAction;
        public int mathValue;
        public string mathActionSign = "";

        /// <summary>A random gate; the first row only adds.</summary>
        public MathActionParams(bool firstRow)
            : this(firstRow ? MathActionEnum.add : (MathActionEnum)Chance.Range(0, 4))
        {
        }

        /// <summary>A random number for the given operation.</summary>
        public MathActionParams(MathActionEnum action)
            : this(action, action switch
            {
                MathActionEnum.add => Chance.Range(5, 21),
                MathActionEnum.subtract => Chance.Range(3, 11),
                _ => Chance.Range(1, 4),
            })
        {
        }

        public MathActionParams(MathActionEnum action, int value)
        {
            (mathAction, mathValue) = (action, value);
            // Set only here, so changing mathAction later would leave the old sign on show.
            mathActionSign = action switch
            {
                MathActionEnum.add => "+",
                MathActionEnum.multiply => "x",
                MathActionEnum.subtract => "-",
                MathActionEnum.divide => "÷",
                _ => "",
            };
        }

        public override string ToString() => $"{mathActionSign}{mathValue}";
    }
}
