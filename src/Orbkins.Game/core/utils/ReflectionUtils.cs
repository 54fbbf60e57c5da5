using System.Reflection;

namespace KVR.Core.Utils;

public static class ReflectionUtils
{
    /// <summary>The types that derive from <paramref name="aType"/>, without itself.</summary>
    public static Type[] GetAllDerivedTypes(IEnumerable<Assembly> modules, Type aType) =>
        [.. modules.SelectMany(TypesOf).Where(type => type.IsSubclassOf(aType))];

    /// <summary>Every class of the program that a variable of <paramref name="aType"/> can hold.</summary>
    public static Type[] GetAllDerivedTypes(Type aType) =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf).Where(type => type.IsClass && type.IsAssignableTo(aType))];

    static IEnumerable<Type> TypesOf(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
