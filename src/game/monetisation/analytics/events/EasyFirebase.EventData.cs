/*
 * Collects an event's name and parameters through chained AddParameter calls, and on Send passes
 * them to firebaseApp by way of WhenFirebaseInitialized. Each AddParameter changes and returns the
 * same object, so a chain never makes a second event.
 */
using System.Globalization;
using Parapet.Services;

namespace QuillmarTools.EasyFirebases;

public sealed partial class EasyFirebase
{
    /// <summary>An event under construction.</summary>
    public sealed class EventData(EasyFirebase owner, string eventName)
    {
        public readonly string name = eventName;
        public readonly List<EventParameter> parameters = [];

        /// <summary>The event as readable text, for a debugger.</summary>
        public string debug => "[EasyFirebase]\n" + name + string.Concat(parameters.Select(DebugLine));

        /// <summary>
        /// An int argument lands here and not in the float overload, because C# prefers the
        /// conversion to long.
        /// </summary>
        public EventData AddParameter(string parameterName, long value) => Add(new EventParameter(parameterName, value));

        public EventData AddParameter(string parameterName, float value) => Add(new EventParameter(parameterName, value));

        public EventData AddParameter(string parameterName, string value) => Add(new EventParameter(parameterName, value));

        /// <summary>
        /// The lambda reads the list when it runs, not when Send is called, so every parameter has
        /// to be added before.
        /// </summary>
        public void Send() => owner.WhenFirebaseInitialized(() => owner.firebaseApp.Send(name, parameters));

        private EventData Add(EventParameter parameter)
        {
            parameters.Add(parameter);
            return this;
        }

        /// <summary>
        /// Floats are told apart by an arrow without spaces: a float time of 12.5 shows as
        /// "time-&gt;12.5", a whole index of 7 as "index -&gt; 7".
        /// </summary>
        private static string DebugLine(EventParameter parameter) => string.Create(
            CultureInfo.InvariantCulture, $"\n   {parameter.Name}{(parameter.Value is float ? "->" : " -> ")}{parameter.Value}");
    }
}
