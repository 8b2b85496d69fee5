Console.WriteLine(Application.ProductName);
