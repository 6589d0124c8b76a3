#version 330
// Lays the small particle picture over the camera's. Inside a surface the four small pixels around are mixed; across an edge
// in depth, mixing would bleed particles over the wall in front, so the one nearest in depth to the camera's pixel is taken.
uniform sampler2D _MainTex;
uniform sampler2D _ParticleRT;
uniform sampler2D _CameraDepthLowRes;
uniform sampler2D _CameraDepthTexture;
uniform vec4 _LowResPixelSize;
uniform vec4 _LowResTextureSize;
uniform vec4 _DepthMult;
uniform vec4 _Threshold;
in vec2 uv;
out vec4 pixel;

float Unpack(vec4 color) { return dot(color.rgb, vec3(1.0, 1.0 / 255.0, 1.0 / 65025.0)); }

void main()
{
    // Most of the screen has no particles; one filtered read tells.
    vec4 mixed = texture(_ParticleRT, uv);
    if (mixed == vec4(0.0))
        discard;

    float depth = texelFetch(_CameraDepthTexture, ivec2(gl_FragCoord.xy), 0).r;
    vec2 corner = uv * _LowResTextureSize.xy - 0.5;
    ivec2 first = ivec2(floor(corner));
    ivec2 last = ivec2(_LowResTextureSize.xy) - 1;

    float nearest = 1e9, furthest = 0.0;
    ivec2 best = first;
    for (int i = 0; i < 4; i++)
    {
        ivec2 place = clamp(first + ivec2(i & 1, i >> 1), ivec2(0), last);
        float apart = abs(Unpack(texelFetch(_CameraDepthLowRes, place, 0)) - depth) * _DepthMult.x;
        furthest = max(furthest, apart);
        if (apart < nearest)
        {
            nearest = apart;
            best = place;
        }
    }

    pixel = furthest < _Threshold.x ? mixed : texelFetch(_ParticleRT, best, 0);
}
