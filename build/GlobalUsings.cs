// The usings every project but the engine itself shares: the engine types win over System names.
global using System;
global using System.Collections.Generic;
global using System.Linq;
global using Zekt.Engine;
global using Object = Zekt.Engine.Object;
global using Random = Zekt.Engine.Random;
global using Debug = Zekt.Engine.Debug;
global using Vector2 = Zekt.Engine.Vector2;
global using Vector3 = Zekt.Engine.Vector3;
global using Quaternion = Zekt.Engine.Quaternion;
global using Color = Zekt.Engine.Color;
