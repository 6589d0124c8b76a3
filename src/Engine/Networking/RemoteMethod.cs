using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;

namespace Vornex.Engine.Networking;

/// <summary>One <see cref="RemoteCallAttribute"/> method: found once for each type, and compiled to a delegate on its first call.</summary>
sealed class RemoteMethod
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, RemoteMethod[]> ByType = [];

    readonly MethodInfo _method;
    readonly string _name;
    readonly Caller _caller;
    readonly Type[] _argumentTypes;
    readonly bool _takesInfo;
    Action<Component, object?[], MessageInfo>? _invoke;

    RemoteMethod(MethodInfo method)
    {
        Type[] types = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        (_method, _name, _caller) = (method, method.Name, method.GetCustomAttribute<RemoteCallAttribute>()!.Caller);
        _takesInfo = types.LastOrDefault() == typeof(MessageInfo);
        _argumentTypes = [.. types.SkipLast(_takesInfo ? 1 : 0).Select(type => type.IsEnum ? typeof(int) : type)];
    }

    public static void Dispatch(NetworkView view, IncomingCall call)
    {
        bool wasTaken = false;
        string refusal = "no component has such a method";
        var components = view.SceneObject.Components;
        for (int i = 0; i < components.Count && !view.IsDying; i++)
        {
            var component = components[i];
            foreach (var method in Of(component.GetType()))
            {
                if (method._name != call.Name)
                    continue;

                if (method.WhyRefuse(call) is { } reason)
                {
                    refusal = reason;
                    continue;
                }

                wasTaken = true;
                component.Call(static (target, due) => due.method.Invoke(target, due.call), (method, call));
            }
        }

        if (!wasTaken)
            Log.Warning($"Ignored the remote call {call.Name} from {call.Info.Sender} on {view}: {refusal}.");
    }

    /// <summary>
    /// Finds and compiles the methods of every component on the view's object, as it enters the network: a type first
    /// met in a call would otherwise be looked through in the middle of play.
    /// </summary>
    public static void Prepare(NetworkView view)
    {
        var components = view.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            foreach (var method in Of(components[i].GetType()))
                method._invoke ??= method.Compile();
        }
    }

    internal static RemoteMethod[] Of(Type type) => ByType.TryGetValue(type, out var methods) ? methods : ByType[type] = Find(type);

    internal string Name => _name;

    // Walks up the bases, since their private methods are not inherited. An override stands for the method it replaces.
    static RemoteMethod[] Find(Type type)
    {
        var methods = new List<MethodInfo>();
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            methods.AddRange(level.GetMethods(Declared).Where(method => method.IsDefined(typeof(RemoteCallAttribute))));

        return [.. methods.DistinctBy(method => method.GetBaseDefinition()).Select(method => new RemoteMethod(method))];
    }

    string? WhyRefuse(in IncomingCall call) => _caller switch
    {
        _ when !Fits(call.Arguments) => "the arguments do not fit",
        Caller.Master when !call.Info.IsFromMaster => "only the master client may call it",
        Caller.Controller when !call.Info.IsFromController => "only the view's controller may call it",
        _ => null,
    };

    bool Fits(object?[] arguments)
    {
        if (arguments.Length != _argumentTypes.Length)
            return false;

        for (int i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] == null ? _argumentTypes[i].IsValueType : !_argumentTypes[i].IsInstanceOfType(arguments[i]))
                return false;
        }
        return true;
    }

    void Invoke(Component target, in IncomingCall call) => (_invoke ??= Compile())(target, call.Arguments, call.Info);

    /// <summary>A program compiled ahead of time cannot make code while it runs, so there the method is called by reflection.</summary>
    Action<Component, object?[], MessageInfo> Compile() => Compile(emit: RuntimeFeature.IsDynamicCodeSupported);

    internal Action<Component, object?[], MessageInfo> Compile(bool emit) => emit ? Emit() : Reflect();

    /// <summary>Emits <c>((Owner)target).Method((T0)arguments[0], ..., info)</c>; an expression tree would cost a frame to load.</summary>
    Action<Component, object?[], MessageInfo> Emit()
    {
        var invoker = new DynamicMethod(_name, null, [typeof(Component), typeof(object[]), typeof(MessageInfo)], true);
        var code = invoker.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, _method.DeclaringType!);
        for (int i = 0; i < _argumentTypes.Length; i++)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldc_I4, i);
            code.Emit(OpCodes.Ldelem_Ref);
            code.Emit(OpCodes.Unbox_Any, _argumentTypes[i]);
        }

        if (_takesInfo)
            code.Emit(OpCodes.Ldarg_2);
        code.Emit(OpCodes.Callvirt, _method);
        if (_method.ReturnType != typeof(void))
            code.Emit(OpCodes.Pop);
        code.Emit(OpCodes.Ret);
        return invoker.CreateDelegate<Action<Component, object?[], MessageInfo>>();
    }

    /// <summary>
    /// The same call through the reflection's invoker, which needs no code made at run time, and without garbage: one list of
    /// arguments and one box for the <see cref="MessageInfo"/> serve every call of the method, and an enum, which travels as its
    /// number, is given one of its type's boxes made once. Calls come on the main thread; one that a handler makes of the same
    /// method while it runs refills them safely, as the invoker has copied every value into the handler's own parameters by then.
    /// </summary>
    Action<Component, object?[], MessageInfo> Reflect()
    {
        var invoker = MethodInvoker.Create(_method);
        var enums = _method.GetParameters().Take(_argumentTypes.Length)
            .Select(parameter => parameter.ParameterType.IsEnum ? EnumBoxes.Of(parameter.ParameterType) : null).ToArray();
        var list = new object?[_argumentTypes.Length + (_takesInfo ? 1 : 0)];
        object infoBox = default(MessageInfo);
        if (_takesInfo)
            list[^1] = infoBox;

        return (target, arguments, info) =>
        {
            for (int i = 0; i < arguments.Length; i++)
                list[i] = enums[i] is { } boxes ? boxes.Box((int)arguments[i]!) : arguments[i];
            Unsafe.Unbox<MessageInfo>(infoBox) = info;
            try
            {
                invoker.Invoke(target, list.AsSpan());
            }
            finally
            {
                // The arguments are lent by the connection: the list keeps none of them past the call.
                Array.Clear(list, 0, arguments.Length);
            }
        };
    }

    /// <summary>One enum type's values, each boxed once, by the numbers that they travel as.</summary>
    sealed class EnumBoxes
    {
        static readonly Dictionary<Type, EnumBoxes> ByType = [];

        readonly Type _type;
        readonly Dictionary<int, object> _boxes = [];

        EnumBoxes(Type type)
        {
            _type = type;
            foreach (object value in Enum.GetValuesAsUnderlyingType(type))
            {
                decimal number = Convert.ToDecimal(value, CultureInfo.InvariantCulture);
                if (number is >= int.MinValue and <= int.MaxValue)
                    _boxes[(int)number] = Enum.ToObject(type, value);
            }
        }

        public static EnumBoxes Of(Type type) => ByType.TryGetValue(type, out var boxes) ? boxes : ByType[type] = new(type);

        // A number that names no value, such as a combination of flags, is boxed afresh.
        public object Box(int number) => _boxes.TryGetValue(number, out var box) ? box : Enum.ToObject(_type, number);
    }
}
