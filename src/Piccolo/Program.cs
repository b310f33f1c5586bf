Console.WriteLine("Piccolo Pizza");
