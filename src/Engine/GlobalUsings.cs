global using System;
global using System.Collections.Generic;
global using System.Linq;
global using Object = Zekt.Engine.Object;
global using Random = Zekt.Engine.Random;
global using Debug = Zekt.Engine.Debug;
