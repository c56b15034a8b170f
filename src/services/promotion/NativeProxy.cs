using System.Reflection;

namespace Parapet.Services;

/// <summary>An object that stands for a native callback interface: the library calls its public methods by name.</summary>
public abstract class NativeProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public void Invoke(string method, params object[] arguments)
    {
        const BindingFlags call = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance;
        GetType().InvokeMember(method, call | BindingFlags.DoNotWrapExceptions, null, this, arguments);
    }
}
