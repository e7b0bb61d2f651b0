using System.Reflection;

namespace Pellivane.Engine;

/// <summary>What the engine has found out about one class of component.</summary>
sealed class ComponentClass
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    [Kept] static readonly Dictionary<Type, ComponentClass> Known = [];

    readonly List<FieldInfo> instanceHolders = [];

    ComponentClass(Type type)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(Declared | BindingFlags.Instance))
                if (method.GetBaseDefinition().DeclaringType == typeof(Component) && Enum.TryParse<Hook>(method.Name[2..], out var hook))
                    Overrides |= hook;

            instanceHolders.AddRange(
                level.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsInitOnly && field.FieldType.IsAssignableFrom(type)));
        }
    }

    /// <summary>The hooks that it has a use for; a component costs nothing in the others.</summary>
    public Hook Overrides { get; }

    public static ComponentClass Of(Component component)
    {
        var type = component.GetType();
        if (!Known.TryGetValue(type, out var known)) Known[type] = known = new(type);
        return known;
    }

    /// <summary>Clears each static <c>instance</c> of the class that points at the component.</summary>
    public void ClearStatics(Component component)
    {
        foreach (var field in instanceHolders)
            if (field.GetValue(null) == component) field.SetValue(null, null);
    }
}
