/*
 * Names the kinds of JSON value; OutlineEntry packs one into three bits, so a value above 7 would
 * not fit.
 */
namespace Ostrel.Serialization.Json;

public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}
