/*
 * Adds a handler to each listed event, looks for it in the owner's fields, removes it and looks
 * again. Make creates the owner, DoNothing compiles a handler of the right type, and Holds does
 * the looking through reflection. Because the events are never raised, the stored delegate is the
 * only evidence that adding and removing work.
 */
using System.Linq.Expressions;
using System.Reflection;
using Vornex.Engine.Objects;
using Zel.CrossPromo;
using Zel.WSA;

namespace Zel.Tests;

/// <summary>Events that nothing raises still hold a handler that is added, and let it go when it is removed.</summary>
public sealed class NeverRaisedEventTests : SdkTest
{
    /// <summary>
    /// A new entry must name an event declared by the listed type itself, because Holds does not
    /// see private fields inherited from a base class.
    /// </summary>
    public static TheoryData<Type, string> NeverRaised => new()
    {
        { typeof(EmptyAdProvider), nameof(EmptyAdProvider.FalseBackFromBackgroundEvent) },
        { typeof(EmptyAdProvider), nameof(EmptyAdProvider.AdFailEvent) },
        { typeof(AndroidGoogleAnalyticsProvider), nameof(AndroidGoogleAnalyticsProvider.FalseBackFromBackgroundEvent) },
        { typeof(MacOSTwitterProvider), nameof(MacOSTwitterProvider.FalseBackFromBackgroundEvent) },
        { typeof(AndroidVungleProvider), nameof(AndroidVungleProvider.SuccessWhileVideoCachingEvent) },
        { typeof(AndroidVungleProvider), nameof(AndroidVungleProvider.FailWhileVideoCachingEvent) },
        { typeof(AppsFlyerProvider), nameof(AppsFlyerProvider.FalseBackFromBackgroundEvent) },
        { typeof(ExponeaProvider), nameof(ExponeaProvider.FalseBackFromBackgroundEvent) },
        { typeof(IOSGameAnalyticsProvider), nameof(IOSGameAnalyticsProvider.FalseBackFromBackgroundEvent) },
        { typeof(IOSPushwooshProvider), nameof(IOSPushwooshProvider.FalseBackFromBackgroundEvent) },
        { typeof(ZelCrossPromoObject), nameof(ZelCrossPromoObject.BannerCloseEvent) },
        { typeof(AndroidEtceteraProvider), nameof(AndroidEtceteraProvider.PopupCancelledEvent) },
        { typeof(WSAPushwooshProvider), nameof(WSAPushwooshProvider.FalseBackFromBackgroundEvent) },
    };

    [Theory]
    [MemberData(nameof(NeverRaised))]
    public void A_handler_added_to_an_event_nothing_raises_is_kept_until_it_is_removed(Type type, string eventName)
    {
        object owner = Make(type);
        var theEvent = type.GetEvent(eventName)!;
        var handler = DoNothing(theEvent.EventHandlerType!);

        theEvent.AddEventHandler(owner, handler);
        Assert.True(Holds(owner, handler), $"{type.Name}.{eventName} dropped the handler it was given");

        // Removing the only handler leaves the field null, which Holds reports as not held.
        theEvent.RemoveEventHandler(owner, handler);
        Assert.False(Holds(owner, handler), $"{type.Name}.{eventName} kept a handler after its removal");
    }

    /// <summary>
    /// Components can only live on a scene object, so they are added to a fresh one; other types
    /// need a public parameterless constructor.
    /// </summary>
    static object Make(Type type) =>
        type.IsSubclassOf(typeof(Component))
            ? new SceneObject(type.Name).AddComponent(type)
            : Activator.CreateInstance(type)!;

    /// <summary>
    /// Event handler types differ in their parameters, so a matching empty lambda is compiled for
    /// each one instead of being written out by hand.
    /// </summary>
    static Delegate DoNothing(Type handlerType)
    {
        var parameters = handlerType.GetMethod("Invoke")!.GetParameters()
            .Select(parameter => Expression.Parameter(parameter.ParameterType))
            .ToArray();
        return Expression.Lambda(handlerType, Expression.Empty(), parameters).Compile();
    }

    /// <summary>
    /// Searches by delegate type, not by event name: a handler stored in another field of the same
    /// type would count too. An empty field gives null, and comparing with true turns that into
    /// false.
    /// </summary>
    static bool Holds(object owner, Delegate handler) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.FieldType == handler.GetType())
            .Select(field => field.GetValue(owner) as Delegate)
            .Any(held => held?.GetInvocationList().Contains(handler) == true);
}
