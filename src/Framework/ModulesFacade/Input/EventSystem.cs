/*
 * An empty component that InputService adds to its kept scene object.
 */
namespace Ostrel.Input;

public class EventSystem : Component;
