// A lens over the picture: inside a circle round center (picture space, 0..1 from the lower-left
// corner) the picture shows sharp and a little brighter; outside it is nearly dark, so what the
// picture says is read only through the lens. The
// radius is a share of the picture's shorter side, so the circle stays round.
uniform vec2 size;
uniform vec2 center;
uniform float radius;

void main()
{
    vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 d = (pictureCoord(gl_FragCoord.xy) - center) * size;
    float r = radius * min(size.x, size.y);
    float inside = 1.0 - smoothstep(r - 2.0, r + 2.0, length(d));
    vec3 dim = vec3(0.02) + c.rgb * 0.06;
    c.rgb = mix(dim, min(c.rgb * 1.15, vec3(1.0)), inside);
    finalColor = c;
}
