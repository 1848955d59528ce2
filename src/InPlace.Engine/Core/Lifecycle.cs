using System.Diagnostics.CodeAnalysis;

namespace InPlace.Engine.Core;

/// <summary>
/// Drives the behaviours' lifecycle: wake and enable on activation, start
/// before the first update, update each frame, disable on deactivation and
/// destroy. Activation walks a tree parent first, and each object's behaviours
/// in the order they were added.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<Behaviour?> _updaters = [];
    private readonly Dictionary<Type, bool> _overridesUpdate = [];
    private bool _updatersHaveGaps;

    public Lifecycle(World world)
    {
        _world = world;
    }

    /// <summary>Re-evaluates an object's effective activity after its own flag or its parent changed.</summary>
    public void RefreshActivation(SceneObject obj)
    {
        var parentActive = obj.Parent is not { } p || p.ActiveInHierarchy;
        var nowActive = obj.ActiveSelf && parentActive;
        if (nowActive == obj.ActiveInHierarchy)
        {
            return;
        }

        if (nowActive)
        {
            ActivateTree(obj);
        }
        else
        {
            DeactivateTree(obj);
        }
    }

    /// <summary>Marks a tree active and, unless a scene is being built, wakes and enables its behaviours.</summary>
    public void ActivateTree(SceneObject obj)
    {
        obj.ActiveInHierarchy = true;
        if (!_world.IsBuilding)
        {
            var behaviours = obj.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                Activate(behaviours[i]);
                if (!obj.ActiveInHierarchy || obj.IsDestroyed)
                {
                    // A callback switched the object off again; its children stay off.
                    return;
                }
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveSelf && !child.ActiveInHierarchy)
            {
                ActivateTree(child);
            }
        }
    }

    public void DeactivateTree(SceneObject obj)
    {
        obj.ActiveInHierarchy = false;
        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            b.StopRoutinesForDeactivation();
            if (b.IsLive)
            {
                Disable(b);
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveInHierarchy)
            {
                DeactivateTree(child);
            }
        }
    }

    /// <summary>Wakes a behaviour whose object is active (once), then enables it if it is enabled.</summary>
    public void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            _world.Guard(b, "Awake", static x => x.CallAwake());
        }

        if (b.Enabled && !b.IsLive && b.SceneObject.ActiveInHierarchy && !b.IsDestroyed)
        {
            Enable(b);
        }
    }

    public void Enable(Behaviour b)
    {
        if (b.IsLive)
        {
            return;
        }

        if (!b.Awoken)
        {
            Activate(b);
            return;
        }

        b.IsLive = true;
        _world.Registry.Add(b);
        _world.Guard(b, "OnEnable", static x => x.CallOnEnable());
        if (!b.IsLive)
        {
            return;
        }

        if (!b.Started)
        {
            if (!b.PendingStart)
            {
                b.PendingStart = true;
                _pendingStart.Add(b);
            }
        }
        else
        {
            AddUpdater(b);
        }
    }

    public void Disable(Behaviour b)
    {
        if (!b.IsLive)
        {
            return;
        }

        b.IsLive = false;
        _world.Registry.Remove(b);
        RemoveUpdater(b);
        _world.Guard(b, "OnDisable", static x => x.CallOnDisable());
    }

    /// <summary>Calls Start on every live behaviour that has not started, including ones that appear meanwhile.</summary>
    public void RunStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            b.PendingStart = false;
            if (!b.IsLive || b.Started || b.SceneObject.IsPendingDestroy)
            {
                continue;
            }

            b.Started = true;
            _world.Guard(b, "Start", static x => x.CallStart());
            if (b.IsLive)
            {
                AddUpdater(b);
            }
        }

        _pendingStart.Clear();
    }

    /// <summary>Updates the behaviours that were live and started when the phase began, in start order.</summary>
    public void RunUpdates()
    {
        var count = _updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _updaters[i];
            if (b is not null)
            {
                try
                {
                    b.CallUpdate();
                }
                catch (Exception ex)
                {
                    _world.ReportFault(b, "Update", ex);
                }
            }
        }

        CompactUpdaters();
    }

    public void Destroyed(Behaviour b)
    {
        if (b.IsLive)
        {
            Disable(b);
        }

        b.StopAllRoutines();
        if (b.Awoken)
        {
            _world.Guard(b, "OnDestroy", static x => x.CallOnDestroy());
        }
    }

    private void AddUpdater(Behaviour b)
    {
        // A behaviour with nothing to do each frame (most pieces wait for the pointer) is never walked.
        if (b.UpdateSlot >= 0 || !OverridesUpdate(b.GetType()))
        {
            return;
        }

        b.UpdateSlot = _updaters.Count;
        _updaters.Add(b);
    }

    private void RemoveUpdater(Behaviour b)
    {
        if (b.UpdateSlot < 0)
        {
            return;
        }

        _updaters[b.UpdateSlot] = null;
        b.UpdateSlot = -1;
        _updatersHaveGaps = true;
    }

    private bool OverridesUpdate([DynamicallyAccessedMembers(Behaviour.ReflectedMembers)] Type type)
    {
        if (!_overridesUpdate.TryGetValue(type, out var overrides))
        {
            overrides = UpdateIsOverridden(type);
            _overridesUpdate.Add(type, overrides);
        }

        return overrides;
    }

    private static bool UpdateIsOverridden([DynamicallyAccessedMembers(Behaviour.ReflectedMembers)] Type type)
    {
        const System.Reflection.BindingFlags declared = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            if (t.GetMethod("Update", declared, Type.EmptyTypes) is { } method && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
            {
                return true;
            }
        }

        return false;
    }

    private void CompactUpdaters()
    {
        if (!_updatersHaveGaps)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _updaters.Count; read++)
        {
            if (_updaters[read] is { } b)
            {
                b.UpdateSlot = write;
                _updaters[write++] = b;
            }
        }

        _updaters.RemoveRange(write, _updaters.Count - write);
        _updatersHaveGaps = false;
    }
}
