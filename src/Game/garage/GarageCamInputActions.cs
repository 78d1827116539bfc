/*
 * Parses a fixed JSON text into an input action set and hands out the two movement actions it
 * describes. The constructor does every lookup by name, so a text and code that disagree fail when
 * the wrapper is built, not at the first read. A caller builds the wrapper, reads or subscribes
 * through Garage, switches input with Enable and Disable, and disposes of it at the end. The asset
 * owns the map and the actions; the fields only point into it.
 */
using System.Collections;
using Engine.Input;

namespace ThrottleRush;

/// <summary>
/// The garage's action map "Garage", built from its fixed JSON description: the mouse's and the
/// touchscreen's movement as the two-float actions MouseDelta and TouchDelta. Enumerates every action of its set.
/// </summary>
public sealed class GarageCamInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>The description as the input actions read it: four spaces a level, lines ending in CR LF.</summary>
    public static readonly string Json = """
        {
            "name": "GarageCamInputActions",
            "maps": [
                {
                    "name": "Garage",
                    "id": "b4046043-8c03-49e8-8dc5-c7cc20fc81ec",
                    "actions": [
                        {
                            "name": "MouseDelta",
                            "type": "Value",
                            "id": "7d7837d6-695e-4def-95ad-ddd988c70ffc",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "TouchDelta",
                            "type": "Value",
                            "id": "32bbc6b8-a7a6-4b3e-8056-0ebef047bdf3",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "dc598b28-2746-4d91-a3bc-d90d4d64b0fa",
                            "path": "<Mouse>/delta",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "MouseDelta",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f83f2eec-9aac-489f-8269-0d4b3d1f7a20",
                            "path": "<Touchscreen>/delta",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "TouchDelta",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                }
            ],
            "controlSchemes": []
        }
        """.ReplaceLineEndings("\r\n");

    /// <summary>
    /// Found once in the constructor and readonly, so the accessors below need no search by name on
    /// each read.
    /// </summary>
    private readonly InputActionMap m_Garage;
    private readonly InputAction m_Garage_MouseDelta;
    private readonly InputAction m_Garage_TouchDelta;

    /// <exception cref="ArgumentException">The map or one of its actions is missing from the description.</exception>
    public GarageCamInputActions()
    {
        // Has to come first: the map is looked up in this asset, and the actions in that map.
        asset = InputActionAsset.FromJson(Json);
        // The name has to match the one in the JSON. A miss throws instead of giving null, which
        // is what lets the ! stand here and on the two actions below.
        m_Garage = asset.FindActionMap("Garage", throwIfNotFound: true)!;
        m_Garage_MouseDelta = m_Garage.FindAction("MouseDelta", throwIfNotFound: true)!;
        m_Garage_TouchDelta = m_Garage.FindAction("TouchDelta", throwIfNotFound: true)!;
    }

    public InputActionAsset asset { get; }

    /// <summary>
    /// Each read makes a new small struct, but it holds only a reference to this wrapper, so all
    /// copies reach the same actions and a handler added through one is seen through another.
    /// </summary>
    public GarageActions Garage => new(this);

    /// <summary>
    /// Flattens the set map by map; with the one map described above, a walk gives two actions.
    /// </summary>
    public IEnumerator<InputAction> GetEnumerator() => asset.ActionMaps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Destroys the action set.</summary>
    public void Dispose() => asset.Dispose();

    /// <summary>
    /// Acts on the whole set, so both actions go on and off together.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>The map "Garage" of a wrapper.</summary>
    public readonly struct GarageActions(GarageCamInputActions wrapper)
    {
        public InputAction MouseDelta => wrapper.m_Garage_MouseDelta;
        public InputAction TouchDelta => wrapper.m_Garage_TouchDelta;
    }
}
