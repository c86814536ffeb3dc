#version 330
// A soft lit surface: a key light from the upper left in front, a broad fill so that no side goes
// dark, and a thin darker band along the silhouette, like the outline the flat pictures have. Colour is _Color times the vertex colour, or with
// _VertexBlend the vertex colour's blue channel blending _Color into _Color2.
in vec3 fragNormal;
in vec4 fragColor;

uniform vec4 _Color;
uniform vec4 _Color2;
uniform float _VertexBlend;
uniform float hasVertexColors;
uniform vec4 colDiffuse;

out vec4 finalColor;

void main()
{
    vec3 n = normalize(fragNormal);
    // The world is y up and z away from the viewer, so the light in front has a negative z.
    vec3 key = normalize(vec3(-0.45, 0.6, -0.65));
    float diffuse = max(dot(n, key), 0.0);
    float rim = 1.0 - abs(n.z);
    float light = (0.64 + 0.36 * diffuse) * (1.0 - 0.28 * smoothstep(0.72, 0.97, rim));
    vec4 base = _Color;
    if (_VertexBlend > 0.5) base = mix(_Color, _Color2, clamp(fragColor.b, 0.0, 1.0));
    else if (hasVertexColors > 0.5) base *= fragColor;
    finalColor = vec4(min(base.rgb * light, vec3(1.0)), base.a) * colDiffuse;
}
