namespace Vantorquay.Engine;

/// <summary>Marks a component of which a world holds one. A second copy is destroyed before it is created.</summary>
public interface ISingleton;

/// <summary>Gives every singleton class its static <c>instance</c>.</summary>
public static class Singletons
{
    extension<T>(T) where T : Component, ISingleton
    {
        /// <summary>The current world's copy, or none before it is created and after it is destroyed.</summary>
        public static T? instance => World.current.singletons.TryGetValue(typeof(T), out var found) ? (T)found : null;
    }
}
